namespace Orrery.Game.Data;

/// <summary>The core configuration: whether to log, and where the further configurations are.</summary>
public sealed class KyvCoreMobileInfo
{
    public bool IsEnableLog;
    public KyvConfigAppInfo? ConfigAppInfo;
}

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

public sealed class NyxPlatformBundleInfo
{
    public string PlatformName = "";
    public bool IsUsingHashCodeInManifest;
    public string UrlServer = "";
    public bool Enable = true;
    public List<KyvBundleInfo?>? BundleInfos;
}

public sealed class KyvBundleInfo
{
    public string Name = "";
    public string? UrlDownload, UrlManifest;
    public ETypeAssetBundle Type = ETypeAssetBundle.Object;
    public ESubTypeAssetBundle SubType;
    public int Version;
    public bool IsDownloadWhenStart = true;
}

public sealed record KyvAssetBundleData(KyvBundleInfo bundleInfo, AssetBundle assetBundle);

public sealed record KyvObjectBundleInfo(string Name = "", string? Url = null);

public enum ETypeAssetBundle
{
    None,
    Object,
    Scene,
    Data,
}

public enum ESubTypeAssetBundle
{
    None,
    Template,
    Music,
    Sound,
}
