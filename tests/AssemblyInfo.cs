// There is one running game per process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

static class BeforeAnyTest
{
    [System.Runtime.CompilerServices.ModuleInitializer]
    internal static void NoteStatics() => StaticState.NoteFirstValues();
}
