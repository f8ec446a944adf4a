namespace Orrery.Game.Core;

/// <summary>
/// A text that code puts together from the sheet, as a count with its noun. Like every localised text it is put together again
/// when the player switches the language, so the screen that wrote it has nothing to redo.
/// </summary>
public sealed class ComposedText() : LocalizedText("")
{
    Func<string> compose = () => "";

    /// <summary>Writes the text into the label now, and keeps it in the player's language.</summary>
    public static void Write(Label label, Func<string> compose)
    {
        var text = label.Get<ComposedText>() ?? label.Add(new ComposedText());
        text.compose = compose;
        text.ReUpdate();
        if (TextMan.Inited)
            label.Text = compose();
    }

    protected override bool Fill(Label label)
    {
        label.Text = compose();
        return true;
    }
}
