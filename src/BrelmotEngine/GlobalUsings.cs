global using System.Numerics;
global using BrelmotEngine.Input;
global using BrelmotEngine.Pictures;
global using BrelmotEngine.Text;
global using BrelmotEngine.Timing;
global using BrelmotEngine.Widgets;
global using SkiaSharp;
