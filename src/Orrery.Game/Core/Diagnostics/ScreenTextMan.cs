/*
 * Draws a text panel with copy, clear and close buttons while IsShowing is set. Text and IsShowing
 * are static, so other code can write to the console without holding the component, but an
 * instance must be there to draw it. With RegisterLogMessages on, Collect adds logged errors and
 * opens the panel.
 */
namespace Orrery.Game.Core;

/// <summary>A console on the screen, which can open by itself when an error is logged.</summary>
public sealed class ScreenTextMan : SingletonPersistentStatic<ScreenTextMan>
{
    const int ButtonWidth = Gui.Width / 3, ButtonHeight = Gui.Height * 5 / 100, TextHeight = Gui.Height - ButtonHeight;

    static readonly GuiStyle TextLook = GuiStyle.Box with { Align = TextAlign.Left, FontSize = Gui.LargeFontSize };
    static readonly GuiStyle ButtonLook = new(Palette.PanelTop, FontSize: Gui.LargeFontSize);

    public static ref string Text => ref PerRun.Value("");

    public static ref bool IsShowing => ref PerRun.Value(false);

    /// <summary>
    /// Assigning appends: setting "b" after "a" leaves both, on separate lines.
    /// </summary>
    public static string AppendNewLine { set => Text += "\n" + value; }

    public bool RegisterLogMessages { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Only the instance subscribes, as a duplicate would add each error to the shared text a
        // second time.
        if (IsInstance && RegisterLogMessages)
            Log.Message += Collect;
    }

    protected override void OnStart() => Gui.Attach(this, Draw);

    protected override void OnDestroy() => Log.Message -= Collect;

    static void Draw(Gui gui)
    {
        if (!IsShowing)
            return;

        gui.ScrollingText(new(0, 0, Gui.Width, TextHeight), Text, TextLook);
        if (Pressed(0, "COPY"))
            Utilities.Clipboard = Text;
        if (Pressed(1, "CLEAR"))
            Text = "";
        if (Pressed(2, "X"))
            IsShowing = false;

        bool Pressed(int place, string caption) =>
            gui.Button(new(place * ButtonWidth, TextHeight, ButtonWidth, ButtonHeight), caption, ButtonLook);
    }

    void Collect(LogEntry entry)
    {
        // Relies on the order of the levels: those below Error are ignored.
        if (entry.Level < LogLevel.Error)
            return;

        AppendNewLine = $"{entry.Text}\n{entry.Exception?.StackTrace}\n\n";
        IsShowing = true;
    }
}
