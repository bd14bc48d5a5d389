/*
 * Checks that HideSecrets replaces the values of secret keys within a log line and leaves the
 * other text as it was.
 */
namespace Marktide.Client.Tests.Frame.Logging;

public class LogLineTests
{
    /// <summary>
    /// The second case has an escaped quote inside the value, so its secret is only the part before
    /// the quote.
    /// </summary>
    [Theory]
    [InlineData("""API response received: LOGIN : {"user":{"id":7},"token":"eyJ.abc.def"}""", "eyJ.abc.def")]
    [InlineData("""{"AccessToken" : "s3cr\"et","name":"Ada"}""", "s3cr")]
    [InlineData("""{"password":"hunter2"}""", "hunter2")]
    [InlineData("""{"receipt":"R-991","transactionId":"T1"}""", "R-991")]
    [InlineData("""{"deviceId":"phone-42"}""", "phone-42")]
    public void CredentialsNeverReachTheLog(string line, string secret)
    {
        var logged = L.HideSecrets(line);
        Assert.DoesNotContain(secret, logged);
        Assert.Contains("[hidden]", logged);
    }

    [Fact]
    public void TheRestOfALineStaysReadable()
    {
        // The key requiredTokenCost contains the word token, yet its value 12 must stay; only the
        // token key's own value is hidden.
        const string line = """{"user":{"id":7,"name":"Ada","requiredTokenCost":12},"token":"x"}""";
        Assert.Equal(
            """{"user":{"id":7,"name":"Ada","requiredTokenCost":12},"token":"[hidden]"}""",
            L.HideSecrets(line)
        );
    }
}
