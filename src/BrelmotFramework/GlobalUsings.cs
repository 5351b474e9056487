global using BrelmotEngine;
global using static BrelmotFramework.Localization.Texts;
global using BrelmotFramework.Runtime;
