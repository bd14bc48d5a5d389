/*
 * Sends account requests to a test server and checks logins, stored secrets, the tutorial, player
 * names and maintenance. Clients log in by device name and post requests, and Ok or Refused checks
 * each reply; some tests also read the player's state on the server or its files. New accounts
 * start in the tutorial here, and a successful change of name completes it.
 */
using System.Text;

namespace Marktide.Server.Tests.Accounts;

public class AccountTests() : ServerTest(options => options with { NewAccountsPlayTutorial = true })
{
    [Fact]
    public async Task ADeviceKeepsItsAccountAndEarlierTokensAcrossARestart()
    {
        var first = await NewPlayer(p => p.Profile.Money = 777, connect: false);
        // Whatever the second login finds must have come from storage.
        Server.Restart();
        // The player made above belongs to this device name, so the login must lead back to the
        // same account, though with a new token.
        var second = await LogIn("device-0");

        Assert.Equal(first.Id, second.Id);
        Assert.NotEqual(first.Token, second.Token);
        // Sent with the token from before the restart, which must still be accepted after a newer
        // one was given out.
        Assert.Equal(777, (await first.Header()).Int("money"));
        Assert.NotEqual(first.Id, (await LogIn("another device")).Id);
    }

    [Fact]
    public async Task SecretsAreNotStoredInTheClear()
    {
        var player = await LogIn("very-secret-device");
        // Stopped before its files are read, so that they are no longer being written.
        Server.Stop();

        // Latin-1 turns every byte into one character, so binary files can be searched for plain
        // text without any byte being lost.
        var stored = string.Concat(
            Directory.GetFiles(Folder.Path).Select(file => File.ReadAllText(file, Encoding.Latin1))
        );
        // Shows that the search does find stored text. Without it, the two checks below would also
        // pass on an empty folder.
        Assert.Contains($"Tycoon{player.Id}", stored);
        Assert.DoesNotContain("very-secret-device", stored);
        Assert.DoesNotContain(player.Token!, stored);
    }

    [Fact]
    public async Task AnUnfinishedTutorialKeepsWhatWasBuiltAndPaidAcrossLogins()
    {
        var player = await LogIn("pupil");
        var money = (await player.Header()).Int("money");

        await player
            .Post(
                "building/setup",
                new
                {
                    buildingTypeId = 5,
                    posX = 15,
                    posZ = 32,
                }
            )
            .Ok();
        // Taken from the balance, so the test does not depend on the building's price.
        var spent = money - (await player.Header()).Int("money");
        var user = await player.LogIn("pupil");
        Assert.True(spent > 0);
        // A login during the tutorial must neither give the money back nor end the tutorial, and
        // the building must still stand once.
        Assert.Equal((money - spent, false), (user.Int("money"), user.Bool("isTutorialCompleted")));
        Assert.Single(player.Read(p => p.City.OfType(BuildingType.BOUTIQUE).ToList()));

        // The change of name is the step that completes the tutorial, as the next login shows; the
        // building stays through that as well.
        await player.Post("user/usernameChange", new { username = "Çiğdem" }).Ok();
        user = await player.LogIn("pupil");
        Assert.Equal(("Çiğdem", true), (user.Text("username"), user.Bool("isTutorialCompleted")));
        Assert.Single(player.Read(p => p.City.OfType(BuildingType.BOUTIQUE).ToList()));
    }

    // One player logs in here, so the taken names are refused without a second account from this
    // test holding them. Two characters are too few and thirteen too many.
    [Theory]
    [InlineData("penny lane", ErrorCode.NameTaken)]
    [InlineData("Tycoon99999", ErrorCode.NameTaken)]
    [InlineData("ab", ErrorCode.InvalidName)]
    [InlineData("thirteen_long", ErrorCode.InvalidName)]
    [InlineData("<b>bold", ErrorCode.InvalidName)]
    [InlineData("line\n", ErrorCode.HiddenCharacters)]
    [InlineData("p\u0435nny lan\u0435", ErrorCode.NameTaken)]
    [InlineData("\u03a1enny lane", ErrorCode.NameTaken)]
    [InlineData("Ｐenny lane", ErrorCode.NameTaken)]
    [InlineData("Tyc\u043E\u043En99999", ErrorCode.NameTaken)]
    [InlineData("penny\u200Blane", ErrorCode.HiddenCharacters)]
    [InlineData("\u202Eenal ynnep", ErrorCode.HiddenCharacters)]
    public async Task UnusableNamesAreReportedAndRefused(string username, ErrorCode code)
    {
        var player = await LogIn("pupil");
        // The check replies normally with false and gives no reason; the error code comes with the
        // attempt to change the name.
        Assert.False((await player.Post("user/usernameCheck", new { username }).Ok()).GetValue<bool>());
        await player.Post("user/usernameChange", new { username }).Refused(code);
    }

    public static TheoryData<string, string, ErrorCode?> LookAlikeNames =>
        new()
        {
            // a name that a player holds, another that a second player asks for, and the refusal or none
            { "Maxi", "\u039Caxi", ErrorCode.NameTaken },
            { "Nick", "\u039Dick", ErrorCode.NameTaken },
            { "Hans", "\u0397ans", ErrorCode.NameTaken },
            { "Yuri", "\u03A5uri", ErrorCode.NameTaken },
            { "Yusuf", "\u04AEusuf", ErrorCode.NameTaken },
            { "Ohm", "\u0555hm", ErrorCode.NameTaken },
            { "lola", "\u01C0ola", ErrorCode.NameTaken },
            { "Paul", "PauI", ErrorCode.NameTaken },
            { "Paul", "paul", ErrorCode.NameTaken },
            { "Ivan", "ivan", ErrorCode.NameTaken },
            { "BOB", "B0B", ErrorCode.NameTaken },
            { "Paul", "Paul\u3164", ErrorCode.HiddenCharacters },
            { "Paul", "\u3164\u3164\u3164", ErrorCode.HiddenCharacters },
            { "Paul", "\u115F\u1160ab", ErrorCode.HiddenCharacters },
            { "Paul", "Pa\u2800ul", ErrorCode.HiddenCharacters },
            { "Paul", "Paul\uFE0F", ErrorCode.HiddenCharacters },
            { "Paul", "Pau\u0301\u0301\u0301l", ErrorCode.HiddenCharacters },
            { "Paul", string.Concat(Enumerable.Repeat("\uFDFA", 12)), ErrorCode.InvalidName },
            { "Paul", "\u0930\u093E\u0939\u0941\u0932", null },
            { "Paul", "Nguy\u1EC5n", null },
            { "Paul", "Nguye\u0302\u0303n", null },
            { "Paul", "\u00C7a\u011Fr\u0131 I\u015F\u0131k", null },
            { "Paul", "Pablo", null },
        };

    /// <summary>Names are compared by how they look, in every script, and may hold the marks that a script needs.</summary>
    [Theory]
    [MemberData(nameof(LookAlikeNames))]
    public async Task ANameThatLooksLikeAnotherIsTakenAndEveryScriptsLettersAreWelcome(
        string held,
        string asked,
        ErrorCode? code
    )
    {
        var holder = await LogIn("holder");
        await holder.Post("user/usernameChange", new { username = held }).Ok();
        var player = await LogIn("pupil");

        // Awaited before the change is sent, since a successful change would make the name a held
        // one.
        var isAvailable = (await player.Post("user/usernameCheck", new { username = asked }).Ok()).GetValue<bool>();
        var change = player.Post("user/usernameChange", new { username = asked });
        if (code is { } refusal)
        {
            Assert.False(isAvailable);
            await change.Refused(refusal);
        }
        else
        {
            Assert.True(isAvailable);
            await change.Ok();
            // The accepted name must now count as held, so the first player can no longer take it.
            await holder.Post("user/usernameChange", new { username = asked }).Refused(ErrorCode.NameTaken);
        }
    }

    [Fact]
    public async Task MaintenanceRefusesLoginWithItsEndUntilThatTime()
    {
        using var client = new RestClient(Server.Address);
        // Set by the test clock, so the end can be reached without waiting.
        Server.MaintenanceUntil = Clock.GetUtcNow().AddSeconds(600);

        var reply = await client.Post("user/login", new { playerId = "device" });
        // The message carries the end as a plain number of seconds, which a client can read.
        Assert.Equal((ErrorCode.Maintenance, $"{Now + 600}"), (reply.Code, reply.Body.Text("message")));
        // Moves the clock to the end exactly. The login then succeeds, so the end itself no longer
        // belongs to the maintenance.
        Pass(600);
        await client.LogIn("device");
    }
}
