global using Microsoft.AspNetCore.Http;
global using Zor.LocalBackend.Accounts;
global using Zor.LocalBackend.Hosting;
global using Zor.LocalBackend.Parents;
global using Zor.LocalBackend.Seasons;
global using Zor.LocalBackend.Social;
global using Zor.LocalBackend.Storage;
global using Zor.Protocol;
