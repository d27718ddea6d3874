// The parts of the game know each other, so every file sees them all. Tests and tools compile this list too.
global using Zor.Game.App;
global using Zor.Game.Backend.Analytics;
global using Zor.Protocol;
global using Zor.Game.Core.Constants;
global using Timer = Zor.Game.Core.Timer;
global using Zor.Game.Core;
global using Zor.Game.Core.Platform;
global using Zor.Game.Race;
global using Zor.Game.Core.Profile;
global using Zor.Game.Core.Catalogue;
global using Zor.Game.Core.Quality;
global using Zor.Game.Backend;
global using Zor.Game.Menus.Seasons;
global using Zor.Game.Multiplayer;
global using Zor.Game.Multiplayer.Records;
global using Zor.Game.Multiplayer.Room;
global using Zor.Game.Multiplayer.Session;
global using Zor.Game.Multiplayer.Hosting;
