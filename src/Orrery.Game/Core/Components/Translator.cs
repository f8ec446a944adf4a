namespace Orrery.Game.Core;

/// <summary>Lets a developer try the translation service: its replies go to the log as they come.</summary>
public sealed class Translator(bool isDebug = false) : Component
{
    public static IEnumerator<Wait> Process(string targetLang, string sourceText) => Process("auto", targetLang, sourceText);

    public static IEnumerator<Wait> Process(string sourceLang, string targetLang, string sourceText) =>
        Utilities.DownloadFile_CRT(Utilities.TranslationUrl(sourceText, targetLang, sourceLang),
            reply => Log.Info(reply.Text), null);

    protected override void OnStart()
    {
        if (isDebug)
            StartRoutine(Process("en", "Bonsoir."));
    }
}
