global using System.Numerics;
global using BrelmotEngine;
global using BrelmotEngine.Kit;
global using BrelmotEngine.Timing;
global using BrelmotEngine.Widgets;
global using BrelmotGame;
global using BrelmotGame.Shell;
global using BrelmotGame.Simulation;
global using BrelmotTools.Driving;
global using Xunit;

// One game runs in a process at a time: its services and its life are singletons.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
