namespace Marktide.Server;

/// <param name="DataFolder">Holds the database; created when missing.</param>
public sealed record ServerOptions(string DataFolder)
{
    /// <summary>Addresses to listen on, parted by semicolons. The default takes any free loopback port.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Makes chance repeatable. Tokens stay random whatever the seed.</summary>
    public int? Seed { get; init; }

    /// <summary>
    /// The server runs no clock of its own: the host calls <see cref="LocalServer.Tick"/> while no request is on its
    /// way. Pushes that must follow a reply wait for that call, which makes their order certain.
    /// </summary>
    public bool ManualTicks { get; init; }

    /// <summary>Whether a new account starts in the tutorial instead of counting as having finished it.</summary>
    public bool NewAccountsPlayTutorial { get; init; }

    /// <summary>Told of every unexpected exception, on any thread. The request that raised it changed nothing.</summary>
    public Action<Exception> OnFault { get; init; } = Console.Error.WriteLine;
}
