using System.Runtime.InteropServices;

namespace Tarnoly.Engine;

/// <summary>
/// The system's ICU, asked where a Japanese text may break between phrases (its "ja@lw=phrase" line rules, from ICU 72
/// on). Every desktop has ICU: Linux as libicuuc, whose symbols carry its version; Windows 10 as icu.dll and macOS as
/// libicucore, whose symbols do not. Where none is found, or its phrase rules are missing, it answers nothing.
/// </summary>
static class IcuPhrases
{
    /// <summary>The first version with phrase rules for Japanese.</summary>
    const int FirstVersion = 72;

    /// <summary>Later than any ICU yet: versions are tried from here down, as the runtime's own globalisation does.</summary>
    const int LastVersion = 120;

    const int LineBreakKind = 2;
    const int Done = -1;
    const string Locale = "ja@lw=phrase";

    /// <summary>A phrase that the rules keep whole and a rule that parts every character would split.</summary>
    const string Probe = "今日は";

    const int ProbeLength = 3;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void GetVersion(byte[] version);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate IntPtr Open(
        int kind,
        [MarshalAs(UnmanagedType.LPStr)] string locale,
        IntPtr text,
        int length,
        ref int status
    );

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void SetText(IntPtr iterator, IntPtr text, int length, ref int status);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int Step(IntPtr iterator);

    sealed record Library(SetText SetText, Step First, Step Next, IntPtr Iterator);

    static readonly Lock Gate = new();
    static Library? library;
    static bool looked;

    /// <summary>Whether phrases can be found on this system.</summary>
    public static bool Available
    {
        get
        {
            lock (Gate)
                return Loaded() != null;
        }
    }

    /// <summary>The offsets in the text, in UTF-16 units, where a line may begin; null where ICU cannot tell.</summary>
    public static List<int>? Boundaries(string text)
    {
        lock (Gate)
            return Loaded() is { } icu ? Boundaries(icu, text) : null;
    }

    static Library? Loaded()
    {
        if (looked)
            return library;
        looked = true;
        try
        {
            library = Candidates().Select(Bind).FirstOrDefault(found => found != null);
            // Without its phrase rules ICU parts every character of the probe, as our own rules would.
            if (library != null && Boundaries(library, Probe) is not [0, ProbeLength])
                library = null;
        }
        catch (Exception error)
            when (error is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            library = null;
        }
        return library;
    }

    /// <summary>Each library that may be ICU, with the suffix its symbols carry.</summary>
    static IEnumerable<(IntPtr Handle, string Suffix)> Candidates()
    {
        if (OperatingSystem.IsWindows())
            return Unversioned("icu.dll", "icuuc.dll");
        if (OperatingSystem.IsMacOS())
            return Unversioned("/usr/lib/libicucore.dylib", "libicucore.dylib");
        return Enumerable
            .Range(FirstVersion, LastVersion - FirstVersion + 1)
            .Reverse()
            .SelectMany(version =>
                NativeLibrary.TryLoad($"libicuuc.so.{version}", out var handle)
                    ? [(handle, $"_{version}"), (handle, "")]
                    : Array.Empty<(IntPtr, string)>()
            );
    }

    static IEnumerable<(IntPtr, string)> Unversioned(params string[] names)
    {
        foreach (var name in names)
        {
            if (NativeLibrary.TryLoad(name, out var handle))
                yield return (handle, "");
        }
    }

    static Library? Bind((IntPtr Handle, string Suffix) candidate)
    {
        T? Find<T>(string name)
            where T : Delegate =>
            NativeLibrary.TryGetExport(candidate.Handle, name + candidate.Suffix, out var address)
                ? Marshal.GetDelegateForFunctionPointer<T>(address)
                : null;

        if (Find<GetVersion>("u_getVersion") is not { } getVersion)
            return null;
        var version = new byte[4];
        getVersion(version);
        if (version[0] < FirstVersion)
            return null;
        if (
            (Find<Open>("ubrk_open"), Find<SetText>("ubrk_setText"), Find<Step>("ubrk_first"), Find<Step>("ubrk_next"))
            is not
            ({ } open, { } setText, { } first, { } next)
        )
            return null;
        var status = 0;
        var iterator = open(LineBreakKind, Locale, IntPtr.Zero, 0, ref status);
        return status > 0 || iterator == IntPtr.Zero ? null : new(setText, first, next, iterator);
    }

    static List<int>? Boundaries(Library icu, string text)
    {
        var characters = text.ToCharArray();
        var pinned = GCHandle.Alloc(characters, GCHandleType.Pinned);
        try
        {
            var status = 0;
            icu.SetText(icu.Iterator, pinned.AddrOfPinnedObject(), characters.Length, ref status);
            if (status > 0)
                return null;
            var boundaries = new List<int>();
            for (var at = icu.First(icu.Iterator); at != Done; at = icu.Next(icu.Iterator))
                boundaries.Add(at);
            return boundaries;
        }
        finally
        {
            pinned.Free();
        }
    }
}
