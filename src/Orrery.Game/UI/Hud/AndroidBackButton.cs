namespace Orrery.Game.UI;

/// <summary>Marks the scene object that a device's back button belongs to.</summary>
public sealed class AndroidBackButton : Singleton<AndroidBackButton>;
