global using Toneway.Engine.Assets;
global using Toneway.Engine.Hosting;
global using Toneway.Engine.Scenes;
global using Toneway.Engine.Timing;
