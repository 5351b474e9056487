global using Xunit;

// One game runs in a process at a time: its services and its life are singletons.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
