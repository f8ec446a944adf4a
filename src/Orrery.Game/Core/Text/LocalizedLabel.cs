namespace Orrery.Game.Core;

/// <summary>
/// A widget's caption. It follows the language without being told, and leaves the label alone once other code has written there.
/// </summary>
public sealed class LocalizedLabel(string id) : LocalizedText(id)
{
    int language = TextMan.LangIndex;
    (string Id, string Text)? written;

    protected override void OnUpdate()
    {
        if (language != TextMan.LangIndex)
            ReUpdate();
        base.OnUpdate();
    }

    protected override bool Fill(Label label)
    {
        language = TextMan.LangIndex;
        var isUntouched = written is { } last
            ? last.Id != Id || last.Text == label.Text
            : label.Text == "" || label.Text == Id || label.Text == TextMan.Get(Id);
        written = (Id, TextMan.Get(Id));
        return !isUntouched || base.Fill(label);
    }
}
