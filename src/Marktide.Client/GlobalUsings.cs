global using System.Numerics;
global using Marktide.Engine.Content;
