/*
 * Carries an access token, null until one is set.
 */
namespace Marktide.Client;

public sealed class Token : BaseEntity
{
    public string? AccessToken { get; set; }
}
