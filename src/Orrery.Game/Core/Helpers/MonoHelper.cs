namespace Orrery.Game.Core;

/// <summary>The game's own small helpers: delayed calls, pictures and first-launch flags.</summary>
public static partial class MonoHelper
{
    const string FirstLaunchSuffix = "_first_launch_pref_string";

    /// <summary>A routine that makes a call after some game time. The call is dropped if the routine is stopped.</summary>
    public static IEnumerator<Wait> DoSomeThing(float seconds, Action? action)
    {
        yield return Wait.Seconds(seconds);
        action?.Invoke();
    }

    public static IEnumerator<Wait> DoSomeThingAfterFrame(int frameWait, Action? action)
    {
        for (var frame = 0; frame < frameWait; frame++)
            yield return Wait.Frame;
        action?.Invoke();
    }

    /// <inheritdoc cref="Utilities.DownloadTextureCoroutine"/>
    public static IEnumerator<Wait> DownloadTexture(string? url, Action<Sprite?> done) =>
        Utilities.DownloadTextureCoroutine(url, done);

    public static IEnumerator<Wait> DownloadFileCoroutine(string url, Action<string>? onSuccess, Action<string>? onFail) =>
        Utilities.DownloadFile_CRT(url, reply =>
        {
            if (reply.Body.Length == 0)
                onFail?.Invoke("(DownloadFileCoroutine) File empty!");
            else
                onSuccess?.Invoke(reply.Text);
        }, onFail);

    /// <summary>The picture in a file; none when there is no file or it is not a picture.</summary>
    public static Sprite? LoadPNG(string filePath) => File.Exists(filePath) ? Sprite.Decode(File.ReadAllBytes(filePath)) : null;

    public static bool IsFirstLaunch(string name) => Utilities.GetPlayerPrefsBool(name + FirstLaunchSuffix, true);

    public static void SetIsFirstLaunchDone(string name) => Utilities.SetPlayerPrefsBool(name + FirstLaunchSuffix, false);

    /// <summary>A square picture that is clear outside a circle, whose centre counts from the bottom left.</summary>
    public static Sprite TextureCircleMask(int h, int w, float r, float cx, float cy, Sprite sourceTex)
    {
        var source = Pixels.Of(sourceTex);
        return Pixels.Paint(h, w, (x, y) => new Vector2(x - cx, y - cy).LengthSquared() <= r * r ? source[x, y] : Color.Clear);
    }

    public static Stream GenerateStreamFromString(string s) => Utilities.GenerateStreamFromString(s);
}
