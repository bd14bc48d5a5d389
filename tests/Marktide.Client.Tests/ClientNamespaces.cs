// The client's namespaces, which the tests use as if they were their own.
global using Marktide.Client;
global using Marktide.Client.Business;
global using Marktide.Client.City;
global using Marktide.Client.Combat;
global using Marktide.Client.Meta;
global using Marktide.Client.Raid;
global using Marktide.Client.Ui;
global using static Marktide.Client.Ui.Views;
