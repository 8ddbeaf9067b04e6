// There is one running game per process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
