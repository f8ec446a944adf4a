namespace Orrery.Game.Core;

/// <summary>Assets that will be ready in the next frame. A routine can yield it.</summary>
public sealed class AssetBundleRequest
{
    internal AssetBundleRequest(Func<object[]> load) => Runtime.Current.Post(() =>
    {
        AllAssets = load();
        IsDone = true;
    });

    public bool IsDone { get; private set; }

    public object[] AllAssets { get; private set; } = [];

    public object? Asset => AllAssets.FirstOrDefault();

    public static implicit operator Wait(AssetBundleRequest request) => Wait.Until(() => request.IsDone);
}
