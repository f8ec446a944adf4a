namespace Corvane;

/// <summary>The spotlight's places that are asked for by name.</summary>
public sealed record TutManData(IReadOnlyList<TutMan.Step> steps)
{
    public const string FILE_NAME = "TutManData";
    public const string OpponentSun = "focus sun - battle";

    public static TutManData Instance => PerRun.Object(() => Resources.Load<TutManData>(FILE_NAME));

    [Resource(FILE_NAME)]
    static TutManData Build() => new([new(OpponentSun, new(0, 600), 26000)]);
}
