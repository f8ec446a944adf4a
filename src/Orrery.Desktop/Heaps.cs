using System.Runtime.InteropServices;

namespace Orrery.Desktop;

/// <summary>Keeps the process small and quick: the managed heap, and the GNU C library's on the systems that have it.</summary>
static unsafe class Heaps
{
    const int Megabyte = 1 << 20;

    enum Option
    {
        TrimThreshold = -1,
        MapThreshold = -3,
        MostArenas = -8,
    }

    /// <summary>Due before anything else is started.</summary>
    public static void Tune()
    {
        var set = (delegate* unmanaged<Option, int, int>)FindInLibC("mallopt");
        if (set is null)
            return;

        // A graphics driver takes and frees megabytes in every frame. Handing them back to the system each time trebles its work.
        set(Option.TrimThreshold, 8 * Megabyte);

        // What is as large as a picture does go back as soon as it is freed, and threads do not each hoard a heap of their own.
        set(Option.MapThreshold, Megabyte / 4);
        set(Option.MostArenas, 1);
    }

    /// <summary>Hands all free memory back to the system. It takes about a frame.</summary>
    public static void Shrink()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var trim = (delegate* unmanaged<nuint, int>)FindInLibC("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    static nint FindInLibC(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, function, out var address)
            ? address
            : 0;
}
