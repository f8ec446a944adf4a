namespace Orrery.Game.Core;

/// <summary>A rectangle of the overlay in canvas units, counted from the top left corner.</summary>
public readonly record struct GuiRect(float X, float Y, float Width, float Height);

/// <summary>The look of a box of the overlay.</summary>
public sealed record GuiStyle(Color Background, TextAlign Align = TextAlign.Center, float FontSize = 16)
{
    public static readonly GuiStyle Box = new(Palette.Sky.WithAlpha(0.9f));
}

/// <summary>
/// An immediate-mode overlay for developers' tools: its owner says on every frame what is to be seen, and the elements of
/// the last frame are reused in order.
/// </summary>
public sealed class Gui : Component
{
    public const int Width = (int)Viewport.Width, Height = (int)Viewport.Height;

    /// <summary>The height of the screen that the overlays' proportions were chosen on.</summary>
    public const int DesignHeight = 598;

    public const int LargeFontSize = Height * 15 / DesignHeight;

    readonly Component owner;
    readonly Action<Gui> draw;
    readonly List<Element> elements = [];
    int used;
    Element? clicked;

    Gui(Component owner, Action<Gui> draw)
    {
        this.owner = owner;
        this.draw = draw;
    }

    /// <summary>Has <paramref name="draw"/> called on every frame in which its owner runs.</summary>
    public static void Attach(Component owner, Action<Gui> draw) =>
        owner.Node.Add(new Canvas(owner.GetType().Name, CanvasOrder.Developer, new Gui(owner, draw)));

    public void Box(GuiRect area, string text, GuiStyle? style = null) =>
        Write(Next(area, style, () => PlayerText().Padded(6, 0)), text, style);

    /// <summary>Shows a button, and says whether it has just been clicked.</summary>
    public bool Button(GuiRect area, string caption, GuiStyle? style = null)
    {
        var button = Next(area, style, NewButton);
        Write(button, caption, style);
        return button == clicked;
    }

    public void ScrollingText(GuiRect area, string text, GuiStyle style) =>
        Write(Next(area, style, () => Scroll(PlayerText().Wrapping().Padded(8))), text, style);

    protected override void OnLateUpdate()
    {
        used = 0;
        if (owner.IsRunning)
            draw(this);
        else if (owner.IsDestroyed)
            Node.Destroy();

        clicked = null;
        DropUnused();
    }

    static void Write(Element element, string text, GuiStyle? style)
    {
        style ??= GuiStyle.Box;
        element.GetInChildren<Label>()!.Aligned(style.Align).FontSize(style.FontSize).Text = text;
    }

    Tile NewButton()
    {
        var button = new Tile(null, PlayerText());
        button.Clicked = () => clicked = button;
        return button;
    }

    T Next<T>(GuiRect area, GuiStyle? style, Func<T> create) where T : Element
    {
        if (elements.ElementAtOrDefault(used) is not T element)
        {
            DropUnused();
            element = Node.Add(create());
            elements.Add(element);
        }

        used++;
        return element.Sized(area.Width, area.Height).Anchored(Anchor.TopLeft, area.X, -area.Y)
            .Backed(new((style ?? GuiStyle.Box).Background, 4));
    }

    void DropUnused()
    {
        for (var i = used; i < elements.Count; i++)
            elements[i].Hidden().Destroy();
        elements.RemoveRange(used, elements.Count - used);
    }
}
