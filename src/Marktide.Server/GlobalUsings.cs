global using Marktide.Server.Accounts;
global using Marktide.Server.City;
global using Marktide.Server.Core;
global using static Marktide.Server.Core.Refusal;
global using Marktide.Server.Http;
global using Marktide.Shared.Rules;
global using Marktide.Shared.Rules.Buildings;
