global using Marktide.Client.Meta.CardInfo;
global using Marktide.Client.Meta.Cards;
global using Marktide.Client.Meta.Emojis;
global using Marktide.Client.Meta.Leaderboards;
global using Marktide.Client.Meta.Missions;
global using Marktide.Client.Meta.Safes;
