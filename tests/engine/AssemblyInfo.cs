// The engine and the modules are static, so these tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
