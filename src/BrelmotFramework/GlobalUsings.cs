global using BrelmotEngine;
global using BrelmotEngine.Kit;
global using BrelmotEngine.Pictures;
global using BrelmotEngine.Text;
global using BrelmotEngine.Timing;
global using BrelmotEngine.Widgets;
global using static BrelmotFramework.Localization.Texts;
global using BrelmotFramework.Runtime;
