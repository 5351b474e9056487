global using System.Numerics;
global using BrelmotEngine;
global using SDL;
global using static SDL.SDL3;
global using SkiaSharp;
