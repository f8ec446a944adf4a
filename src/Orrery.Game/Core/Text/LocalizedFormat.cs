namespace Orrery.Game.Core;

/// <summary>
/// A text of the sheet with its placeholders filled, which code writes into a label. It is written again in the new language
/// when the player switches, as a widget's caption is.
/// </summary>
public sealed class LocalizedFormat : LabelFiller
{
    string id = "";
    object?[] values = [];

    protected override bool FollowsLanguage => true;

    /// <summary>Writes the text into the label now, and keeps it in the player's language.</summary>
    public static void Write(Label label, string id, params object?[] values)
    {
        var format = label.Get<LocalizedFormat>() ?? label.Add(new LocalizedFormat());
        (format.id, format.values) = (id, values);
        format.Refill();
    }

    protected override bool Fill(Label label)
    {
        label.Text = TextMan.Format(id, values);
        return true;
    }
}
