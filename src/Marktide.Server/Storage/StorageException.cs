/*
 * Database's constructor throws this after letting go of its connection and claim.
 */
namespace Marktide.Server.Storage;

public sealed class StorageException(string path, string reason)
    : Exception($"The database {path} cannot be opened and was left as it is: {reason}");
