global using BrelmotGame.Foundation.Account;
global using BrelmotGame.Foundation.Databases;
global using BrelmotGame.Foundation.Loading;
global using BrelmotGame.Foundation.Saves;
global using BrelmotGame.Foundation.Talents;
global using BrelmotGame.Foundation.Values;
