namespace Orrery.Game.Data;

/// <summary>The core configuration: whether to log, and where the further configurations are.</summary>
public sealed class KyvCoreMobileInfo
{
    public bool IsEnableLog;
    public KyvConfigAppInfo? ConfigAppInfo;
}

/// <summary>The addresses of the further configurations. Only the bundles' is used.</summary>
public sealed class KyvConfigAppInfo
{
    public string IdOrNameApp = "", UrlAssetBundle = "";
    public string UrlConfigInAppPurchase = "", UrlConfigAds = "", UrlConfigSocial = "", UrlConfigSms = "", UrlConfigWebView = "";
}

/// <summary>The bundles that each platform can download.</summary>
public sealed class KyvAssetBundleConfigInfo
{
    public List<NyxPlatformBundleInfo?>? ListPlatformBundleInfo;
    public float TimeWaitConnect = 10;

    /// <summary>No configuration can switch this on.</summary>
    public bool EnableLogProgress => false;
}

/// <summary>One platform's server and its list of bundles.</summary>
public sealed class NyxPlatformBundleInfo
{
    public string PlatformName = "";
    public bool IsUsingHashCodeInManifest;
    public string UrlServer = "";
    public bool Enable = true;
    public List<KyvBundleInfo?>? BundleInfos;
}

/// <summary>One bundle: where it is, what it holds, and whether it is needed at the start.</summary>
public sealed class KyvBundleInfo
{
    public string Name = "";
    public string? UrlDownload, UrlManifest;
    public ETypeAssetBundle Type = ETypeAssetBundle.Object;
    public ESubTypeAssetBundle SubType;
    public int Version;
    public bool IsDownloadWhenStart = true;
}

/// <summary>A loaded bundle with its entry.</summary>
public sealed record KyvAssetBundleData(KyvBundleInfo bundleInfo, AssetBundle assetBundle);

/// <summary>A name with its address.</summary>
public sealed record KyvObjectBundleInfo(string Name = "", string? Url = null);

/// <summary>What a bundle holds. Configurations give it as its number.</summary>
public enum ETypeAssetBundle
{
    None,
    Object,
    Scene,
    Data,
}

/// <summary>The finer kind of what a bundle holds. Configurations give it as its number.</summary>
public enum ESubTypeAssetBundle
{
    None,
    Template,
    Music,
    Sound,
}
