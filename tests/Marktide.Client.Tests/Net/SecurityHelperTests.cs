/*
 * Checks SecurityHelper against a fixed ciphertext, there and back, and its behaviour without a
 * key.
 */
namespace Marktide.Client.Tests.Net;

public class SecurityHelperTests
{
    [Fact]
    public void TheCipherIsAesCbcWithTheKeyAsItsVector()
    {
        var cipher = new SecurityHelper("0123456789ABCDEF");
        Assert.Equal("JsW/Cm5v0i1jFvwzPXRRYtJ03J1zU/4ZtcyVSi8Bw+A=", cipher.Encrypt("Işık ve gölge 2"));
        // Spaces stand in for the plus signs, as they do after form decoding, and must still be
        // accepted.
        Assert.Equal(
            "Işık ve gölge 2",
            cipher.Decrypt("JsW/Cm5v0i1jFvwzPXRRYtJ03J1zU/4ZtcyVSi8Bw+A=".Replace('+', ' '))
        );
        Assert.Equal("", cipher.Decrypt(cipher.Encrypt("")));
    }

    [Fact]
    public void AMissingKeyMattersOnlyWhenTheCipherIsUsed()
    {
        // Building it with null must not throw; only Encrypt does.
        var cipher = new SecurityHelper(null);
        Assert.Throws<InvalidOperationException>(() => cipher.Encrypt("text"));
    }
}
