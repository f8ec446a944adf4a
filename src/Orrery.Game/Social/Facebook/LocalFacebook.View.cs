/*
 * Asks for a name and a passphrase on a sheet over the game, the local counterpart of a login
 * page. The local functions share the two fields and the sheet: typing re-evaluates IsFilled to
 * switch the button, and the button or the passphrase field's submit leads to Submit. Both ways
 * out close the sheet before they call back.
 */
namespace Orrery.Game.Social;

public sealed partial class LocalFacebook
{
    Canvas? sheet;

    void ShowSheet(Action onCancel, Action<string, string> onSignIn)
    {
        var name = Field("Sign-in name", "Name", 32);
        var passphrase = Field("Passphrase", "Passphrase", 128).Set(field => field.IsSecret = true);
        var signIn = Button("Sign in", Submit);
        name.Changed = passphrase.Changed = _ => signIn.Interactable = IsFilled();
        name.Submitted = _ => passphrase.Focus();
        passphrase.Submitted = _ => Submit();
        signIn.Interactable = false;

        // Takes down a sheet left from an earlier call, so that two never stand at once; with none
        // it does nothing.
        Close();
        sheet = Node.Add(OutsideSheet("Sign in",
            Notice("This is a local stand-in, not Facebook. Do not type a real password."),
            Paragraph("Make up a name and a passphrase. The same pair finds your game on another computer.", 24)
                .Tinted(Palette.Secondary),
            name,
            passphrase,
            Note().Set(hint => hint.Text = TextMan.Format("At least {0} characters", LeastPassphrase)),
            Actions(Button("Cancel", Cancel, ButtonStyle.Quiet), signIn)));
        name.Focus();

        // Only the name is trimmed: eight spaces pass as a passphrase but not as a name.
        bool IsFilled() => name.Text.Trim() != "" && passphrase.Text.Length >= LeastPassphrase;

        void Close() => sheet.OrNull()?.Hidden().Destroy();

        void Cancel()
        {
            Close();
            onCancel();
        }

        void Submit()
        {
            // Submitting from the passphrase field does not go through the button, so its disabled
            // state cannot stop a short entry.
            if (!IsFilled())
                return;

            Close();
            onSignIn(name.Text.Trim(), passphrase.Text);
        }
    }
}
