/*
 * Builds the paths of the data folder and finds a writable shared folder where marker files can
 * switch features. Most getters extend one another from Application.DataFolder downwards and end
 * in Folder, which joins the names and adds the closing separator on request. The DevFileExist
 * members go through GetDevFilePath to GetExternalFolderPath, which reads and rewrites a stored
 * preference, so even asking for a flag can change stored state.
 */
namespace Corvane;

// The layout of the data folder, and the folder that is shared with the user.
public static partial class Utilities
{
    public const string ASSET_BUNDLE_FOLDER_NAME = "AssetBundleBuilds";
    public const string CHEAT_FOLDER_NAME = "Cheat";
    public const string RUNTIME_DATA_FOLDER_NAME = "RuntimeData";
    public const string DOWNLOADED_FOLDER_NAME = "Downloaded";
    public const string RUNTIME_TMP_FOLDER_NAME = "Temp";
    /// <summary>
    /// These names work as switches by the mere presence of the file; its content is not read.
    /// </summary>
    public const string DEV_FILE_NAME__DEBUG = "DEBUG";
    public const string DEV_FILE_NAME__NO_ADS = "NO_ADS";
    public const string DEV_FILE_NAME__NO_ANALYTICS = "NO_ANALYTICS";

    /// <summary>
    /// Holds the shared folder that was found last, and is tried before the default place.
    /// </summary>
    const string ExternalFolderKey = "external_folder_path";

    public static bool DevFileExist_Debug => DevFileExist(DEV_FILE_NAME__DEBUG);
    public static bool DevFileExist_No_Ads => DevFileExist(DEV_FILE_NAME__NO_ADS);
    public static bool DevFileExist_No_Analytics => DevFileExist(DEV_FILE_NAME__NO_ANALYTICS);

    /// <summary>
    /// The ending separator is trimmed first, so that withSeparator alone decides whether the
    /// result has one.
    /// </summary>
    public static string GetProjectPath(bool withSeparator = false) =>
        Folder(withSeparator, Path.TrimEndingDirectorySeparator(Application.DataFolder));

    public static string GetRuntimeDataFolderPath(bool withSeparator = false) =>
        Folder(withSeparator, GetProjectPath(), RUNTIME_DATA_FOLDER_NAME);

    public static string GetDownloadedFolderPath(bool withSeparator = false) =>
        Folder(withSeparator, GetRuntimeDataFolderPath(), DOWNLOADED_FOLDER_NAME);

    public static string GetRuntimeTempFolderPath(bool withSeparator = false) =>
        Folder(withSeparator, GetRuntimeDataFolderPath(), RUNTIME_TMP_FOLDER_NAME);

    public static string GetAssetsPath(bool withSeparator = false) => Folder(withSeparator, GetProjectPath(), "Assets");

    public static string GetResourcesPath(bool withSeparator = false) => Folder(withSeparator, GetAssetsPath(), "Resources");

    public static string GetRuntimeDataFolderPath_Resources_FullPathIO(bool withSeparator = false) =>
        Folder(withSeparator, GetResourcesPath(), RUNTIME_DATA_FOLDER_NAME);

    /// <summary>
    /// Relative, with no project path in front, unlike the FullPathIO variant.
    /// </summary>
    public static string GetRuntimeDataFolderPath_Resources(bool withSeparator = false) =>
        Folder(withSeparator, RUNTIME_DATA_FOLDER_NAME);

    public static string GetDownloadedFolderPath_Resources(bool withSeparator = false) =>
        Folder(withSeparator, RUNTIME_DATA_FOLDER_NAME, DOWNLOADED_FOLDER_NAME);

    public static string GetRuntimeTempFolderPath_Resources(bool withSeparator = false) =>
        Folder(withSeparator, RUNTIME_DATA_FOLDER_NAME, RUNTIME_TMP_FOLDER_NAME);

    public static string FixPath(string path) => path;

    public static string FilepathToURL(string path) => "file://" + path;

    /// <summary>
    /// Counts up from 0 and stops at the first free name: if "run0" and "run1" exist, "run" gives
    /// "run2". Only directories count as taken, and nothing is created here.
    /// </summary>
    public static string GetFolderPathNotExist(string prefix) =>
        Enumerable.Range(0, int.MaxValue).Select(number => prefix + number).First(path => !Directory.Exists(path));

    /// <summary>A writable folder in shared storage. The first one found is remembered, and answers for every name.</summary>
    public static string? GetExternalFolderPath(bool withSeparator, string folderName)
    {
        // Order matters: the remembered folder wins while it is still writable, and folderName is
        // used only in the fallback.
        string[] candidates = [Prefs.GetString(ExternalFolderKey), Path.Join(GetProjectPath(), "Shared", folderName)];
        if (Array.Find(candidates, folder => IsValid(folder) && CanCreateFolderAndCanWrite(folder)) is not { } found)
            return null;

        // Stored on each success, so a remembered folder that stopped being writable is replaced
        // by the fallback.
        Prefs.SetString(ExternalFolderKey, found);
        return Folder(withSeparator, found);
    }

    public static string? GetDevFilePath(string name) =>
        GetExternalFolderPath(false, "Dev Files") is { } folder ? Path.Join(folder, name) : null;

    /// <summary>
    /// With no shared folder the path is null, for which File.Exists answers false, so the flag
    /// reads as off.
    /// </summary>
    public static bool DevFileExist(string name) => File.Exists(GetDevFilePath(name));

    /// <summary>
    /// Path.Combine drops whatever stands before a rooted name, so only the first name may be
    /// absolute.
    /// </summary>
    static string Folder(bool withSeparator, params ReadOnlySpan<string> names) =>
        withSeparator ? Path.Combine(names) + Path.DirectorySeparatorChar : Path.Combine(names);
}
