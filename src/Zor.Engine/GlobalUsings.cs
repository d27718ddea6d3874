// Every project built on the engine compiles this list.
global using Zor.Engine.Device;
global using Zor.Engine.Graphics;
global using Zor.Engine.Mathematics;
global using Zor.Engine.Scenes;
global using Zor.Engine.Storage;
global using Zor.Engine.Timing;
global using Zor.Engine.Animation;
global using Zor.Engine.Physics;
global using Zor.Engine.UI;
global using Zor.Engine.Net;
global using Zor.Engine.Audio;
global using Zor.Engine.Audio.Synthesis;
global using Zor.Engine.Navigation;
global using Zor.Engine.Http;
global using Zor.Engine.Capture;
