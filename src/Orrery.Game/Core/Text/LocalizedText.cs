namespace Orrery.Game.Core;

/// <summary>Fills the label that it is on once, as soon as it can, and again after <see cref="ReUpdate"/>.</summary>
public abstract class LabelFiller : Component
{
    bool updated;

    public void ReUpdate() => updated = false;

    /// <summary>Writes the text; false when there is none yet.</summary>
    protected abstract bool Fill(Label label);

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        if (!updated && TextMan.Inited && Node is Label label)
            updated = Fill(label);
    }
}

/// <summary>Shows a text of the sheet.</summary>
public class LocalizedText(string id) : LabelFiller
{
    public string Id
    {
        get;
        set
        {
            field = value;
            ReUpdate();
        }
    } = id;

    protected override bool Fill(Label label)
    {
        label.Text = TextMan.Get(Id);
        return true;
    }
}

/// <summary>Shows one of its own texts, listed by language.</summary>
public sealed class LocalizedTextCustom(params string?[] messages) : LabelFiller
{
    protected override bool Fill(Label label)
    {
        if (Utilities.IsOutOfRange(messages, TextMan.LangIndex))
            return false;

        label.Text = messages[TextMan.LangIndex] ?? label.Text;
        return true;
    }
}
