namespace Orrery.Game.Art;

/// <summary>A row of tabs of which one is lit. Each tab is named after its id.</summary>
public sealed class TabStrip : Row
{
    static readonly ButtonStyle Lit =
        ButtonStyle.Primary with { Box = ButtonStyle.Primary.Box with { Radius = 18, Glow = Color.Clear } };

    public TabStrip(IEnumerable<string> ids, Action<int> onSelect)
    {
        Buttons = [.. ids.Select((id, index) => Button(id, () => onSelect(Selected = index)).Small().FillWidth())];
        this.With(Buttons).Gap(6).Padded(6).Backed(Theme.Well with { Radius = 24 }).FillWidth();
        Selected = 0;
    }

    public IReadOnlyList<PillButton> Buttons { get; }

    /// <summary>Setting it only changes which tab is lit.</summary>
    public int Selected
    {
        get;
        set
        {
            field = value;
            foreach (var (index, button) in Buttons.Index())
                button.Style = index == value ? Lit : ButtonStyle.Bare;
        }
    }
}
