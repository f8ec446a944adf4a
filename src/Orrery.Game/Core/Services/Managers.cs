namespace Orrery.Game.Core;

/// <summary>The services that every scene counts on.</summary>
public static class Managers
{
    public const string NodeName = "Managers";

    /// <summary>Puts them into the run, unless they are there. It comes before anything that shows a text is built.</summary>
    public static void Install()
    {
        if (!TextMan.IsInstanced)
            Scene.Add(new Node(NodeName, new TextMan(), new MonoManager(), new CheatManager(), new Toast()));
    }
}
