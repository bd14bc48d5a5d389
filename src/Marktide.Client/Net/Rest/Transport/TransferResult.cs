namespace Marktide.Client;

/// <summary>How a transfer ended. Only a finished one has a status and a body.</summary>
internal sealed record TransferResult(TransferState State, int Status = 0, string Body = "");
