/*
 * Parses the arguments, runs the game and reports the outcome as an exit code: 0 for a normal end
 * or help, 1 for a failure of the listed kinds, 2 for bad arguments.
 */
using Marktide;
using Marktide.Engine.Hosting.Desktop;
using Marktide.Server.Storage;

if (Options.Parse(args) is not { } options)
{
    Console.Error.WriteLine(Options.Usage);
    return 2;
}
if (options.WantsHelp)
{
    Console.WriteLine(Options.Usage);
    return 0;
}

try
{
    using var game = new DesktopGame(options);
    game.Host.Run();
    // Run also returns normally when the local server could not start, so its error must be raised
    // here to reach the handler.
    game.ThrowIfServerFailed();
    return 0;
}
catch (Exception error)
    when (error
            is NoDisplayException
                or StorageException
                or IOException
                or UnauthorizedAccessException
                or InvalidDataException
    )
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
