global using Bunting.Engine;
global using Bunting.Engine.Diagnostics;
global using Bunting.Engine.Maths;
global using Bunting.Engine.Platform;
global using Bunting.Engine.Scenes;
global using Bunting.Engine.Storage;
global using Bunting.Engine.Time;
