global using Marktide.Server.Accounts;
global using Marktide.Server.City;
global using Marktide.Server.Core;
global using Marktide.Server.Fixtures;
global using Marktide.Server.Tests.Support;
global using Marktide.Shared.Rules;
global using Marktide.Shared.Rules.Buildings;
