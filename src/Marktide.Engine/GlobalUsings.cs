global using Marktide.Engine.Content;
global using Marktide.Engine.Drawing;
global using Marktide.Engine.Hosting;
global using Marktide.Engine.Scene;
