using Marktide.Server;
using Marktide.Server.Storage;

const string Usage = """
    Usage: Marktide.Server [--urls URL[;URL]] [--data DIR]
      --urls  where to listen (default http://127.0.0.1:5280)
      --data  the folder of the database (default: MarktideServer in the application-data folder)
    """;

var applicationData = Environment.GetFolderPath(
    Environment.SpecialFolder.ApplicationData,
    Environment.SpecialFolderOption.DoNotVerify
);
var options = new ServerOptions(Path.Combine(applicationData, "MarktideServer"))
{
    Urls = "http://127.0.0.1:5280",
    NewAccountsPlayTutorial = true,
};
foreach (var option in args.Chunk(2))
{
    switch (option)
    {
        case ["--urls", var urls]:
            options = options with { Urls = urls };
            break;
        case ["--data", var folder]:
            options = options with { DataFolder = folder };
            break;
        default:
            Console.WriteLine(Usage);
            return option[0] == "--help" ? 0 : 2;
    }
}

try
{
    using var server = LocalServer.Start(options);
    // The stored world has just been read in whole. Settled into the oldest generation now, it is not carried
    // through the young collections piece by piece, each a pause, while the first players are served.
    GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    Console.WriteLine($"Listening on {server.Address}");
    ShutdownSignal.Wait();
    return 0;
}
catch (Exception error) when (error is StorageException or IOException or FormatException or InvalidOperationException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
