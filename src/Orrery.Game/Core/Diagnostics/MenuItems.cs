namespace Orrery.Game.Core;

/// <summary>A switch in an editor's menu. The running game has no such menu, so the caller's own value holds.</summary>
public abstract class MenuSwitch
{
    public static bool IsTrue(bool valueIfNotEditor) => valueIfNotEditor;
}

public sealed class MenuItem_Debug : MenuSwitch;

public sealed class MenuItem_Debug_FullMoney : MenuSwitch;

public sealed class MenuItem_Debug_Timescale : MenuSwitch;

public sealed class MenuItem_CheatNotTut : MenuSwitch;

public sealed class MenuItem_ClearCS : MenuSwitch;
