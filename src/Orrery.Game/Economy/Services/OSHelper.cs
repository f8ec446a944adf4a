using System.Runtime.InteropServices;

namespace Orrery.Game.Economy;

/// <summary>What the game knows of the device, and does through it. Nothing opens whose setting is empty.</summary>
public static class OSHelper
{
    /// <summary>Whether the device reached a network when the game last gained the focus.</summary>
    public static ref bool IsInternetAvailable => ref PerRun.Value(true);

    public static string DeviceModel => $"{RuntimeInformation.OSArchitecture} computer";

    public static void OpenAppstore()
    {
        if (Settings.StoreAppId != "")
            Links.Open($"market://details?id={MyEscapeURL(Settings.StoreAppId)}");
    }

    public static void OpenDeveloperApp()
    {
        if (Settings.StorePublisher != "")
            Links.Open($"market://search?q=pub:\"{MyEscapeURL(Settings.StorePublisher)}\"");
    }

    /// <summary>Opens the player's mail program on a message to the support address.</summary>
    public static void Mail(string sender, string content)
    {
        if (Settings.SupportMail == "")
            return;

        var subject = $"[{Settings.AppName}] {sender}";
        var body = $"Ver: {GameManager.VERSION_NAME}\nModel: {DeviceModel}\nOS: {RuntimeInformation.OSDescription}\n\n{content}";
        Links.Open($"mailto:{Settings.SupportMail}?subject={MyEscapeURL(subject)}&body={MyEscapeURL(body)}");
    }

    /// <summary>Escapes a text for an address; a blank becomes %20, never a plus sign.</summary>
    public static string MyEscapeURL(string url) => Uri.EscapeDataString(url);

    /// <summary>Writes the screen, at twice its resolution, to screenshot.png in the data folder.</summary>
    public static IEnumerator<Wait> ShareScreenshot(Action? callbackFinish)
    {
        Utilities.ToTexture2DFile(Display.Capture(magnification: 2), FileHelper.GetWritablePath("screenshot.png"));
        yield return Wait.For(MonoHelper.DoSomeThingAfterFrame(5, null));
        yield return Wait.For(MonoHelper.DoSomeThing(2, callbackFinish));
    }
}
