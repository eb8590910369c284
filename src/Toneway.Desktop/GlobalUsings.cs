global using Toneway.Engine.Assets;
global using Toneway.Engine.Audio;
global using Toneway.Engine.Hosting;
global using Toneway.Engine.Numerics;
global using Toneway.Engine.Rendering;
global using Toneway.Engine.Scenes;
global using Toneway.Engine.Storage;
global using Toneway.Engine.Timing;
