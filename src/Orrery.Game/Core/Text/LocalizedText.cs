namespace Orrery.Game.Core;

/// <summary>Fills the label that it is on once, as soon as it can, and again after <see cref="ReUpdate"/>.</summary>
public abstract class LabelFiller : Component
{
    bool updated;
    int language;

    /// <summary>Whether the label is filled again, without being told, when the player switches the language.</summary>
    protected virtual bool FollowsLanguage => false;

    public void ReUpdate() => updated = false;

    /// <summary>Writes the text; false when there is none yet.</summary>
    protected abstract bool Fill(Label label);

    /// <summary>Fills the label at once, rather than on the next frame.</summary>
    protected void Refill()
    {
        ReUpdate();
        OnUpdate();
    }

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        if (FollowsLanguage && language != TextMan.LangIndex)
            ReUpdate();
        if (updated || !TextMan.Inited || Node is not Label label)
            return;

        language = TextMan.LangIndex;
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
