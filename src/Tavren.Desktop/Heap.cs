using System.Runtime.InteropServices;

namespace Tavren.Desktop;

internal static class Heap
{
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int Trim(nuint bytesToKeep);

    /// <summary>Hands freed memory back to the system. Left alone, the heaps keep all that loading the art once took.</summary>
    public static void Shrink()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        GC.WaitForPendingFinalizers();
        if (NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim))
            Marshal.GetDelegateForFunctionPointer<Trim>(trim)(0);
    }
}
