namespace Marktide.Client;

/// <summary>An envelope with the data that its request asked for.</summary>
public sealed class Result<T> : BaseResponse
{
    public T? Data { get; set; }
}
