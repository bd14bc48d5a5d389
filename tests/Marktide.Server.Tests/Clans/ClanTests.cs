/*
 * Covers the life of a clan: founding, joining, applications, roles, succession, the member limit
 * and the rules for names and bios. Most steps go through the clan routes as one player or
 * another, and the order matters, since each step changes who is a member or holds a role. Only
 * the test of the member limit fills its clan directly through the registry.
 */
namespace Marktide.Server.Tests.Clans;

public class ClanTests : ServerTest
{
    [Fact]
    public async Task APrivateClanQueuesApplicantsForItsManagers()
    {
        var admin = await NewPlayer();
        var applicant = await NewPlayer();
        var clanId = await Create(admin, isPublic: false);
        // One body serves both sides: the applicant joins with it, and the admin names the
        // applicant by its userId.
        var about = new { clanId, userId = applicant.Id };

        // There is nothing to accept before the applicant has asked to join.
        await admin.Post("clan/acceptInvitation", about).Refused(ErrorCode.NotFound);
        await applicant.Post("clan/join", about).Ok();
        await applicant.Post("clan/join", about).Refused(ErrorCode.AlreadyApplied);
        // Applicants cannot let themselves in.
        await applicant.Post("clan/acceptInvitation", about).Refused(ErrorCode.ClanRoleTooLow);
        // Rejecting removes the application, so the same player may apply again below instead of
        // getting AlreadyApplied.
        await admin.Post("clan/rejectInvitation", about).Ok();
        Assert.Null(await applicant.Get("clan").Ok());

        await applicant.Post("clan/join", about).Ok();
        Assert.Single((await admin.Get("clan").Ok()).Items("invitations"));
        await admin.Post("clan/acceptInvitation", about).Ok();
        Assert.Equal(2, (await applicant.Get($"clan/detail?clanId={clanId}").Ok()).Int("memberCount"));
        await applicant.Put("clan", new { avatar = 1, isPublic = true }).Refused(ErrorCode.ClanRoleTooLow);
        await applicant
            .Post(
                "clan",
                new
                {
                    name = "Second",
                    avatar = 1,
                    isPublic = true,
                }
            )
            .Refused(ErrorCode.AlreadyInClan);
    }

    [Fact]
    public async Task RolesLimitWhoMayPromoteAndEjectAndPassOnWhenTheAdminLeaves()
    {
        var admin = await NewPlayer();
        var clanId = await Create(admin, isPublic: true);
        List<TestPlayer> members = [];
        while (members.Count < 4)
        {
            members.Add(await NewPlayer());
            await members[^1].Post("clan/join", new { clanId }).Ok();
        }
        // members[0] stays a plain member; the other three take the assistant seats. That fills
        // them, so the next promotion is refused.
        foreach (var member in members[1..])
            await Act(admin, "makeAssistant", member).Ok();

        await Act(admin, "makeAssistant", members[0]).Refused(ErrorCode.AssistantSeatsFull);
        // An assistant may neither demote nor eject another assistant, nor eject the admin.
        await Act(members[1], "ejectAssistant", members[2]).Refused(ErrorCode.ClanRoleTooLow);
        await Act(members[1], "ejectUser", members[2]).Refused(ErrorCode.ClanRoleTooLow);
        await Act(members[1], "ejectUser", admin).Refused(ErrorCode.ClanRoleTooLow);
        // Leaves the admin, members[0] and two assistants; when the admin exits as well, 3 of the
        // 5 remain.
        await Act(admin, "ejectUser", members[3]).Ok();
        await admin.Post("clan/exit").Ok();

        var clan = await members[0].Get("clan").Ok();
        // The first assistant inherits the clan and the second moves up into the first seat.
        // members[0] is passed over although it joined earlier.
        Assert.Equal(
            (members[1].Id, members[2].Id, 3),
            (clan.Int("adminUserId"), clan.Int("assistant1Id"), clan.Int("memberCount"))
        );
        // Indexing gives null both for a missing key and for a null value, so either form of an
        // empty seat passes.
        Assert.Null(clan["assistant2Id"]);
        await members[3].Post("clan/exit").Refused(ErrorCode.NotInClan);

        // The action is the last part of the route, and the clan comes from the enclosing test.
        Task<Reply> Act(TestPlayer actor, string action, TestPlayer on) =>
            actor.Post($"clan/{action}", new { clanId, userId = on.Id });
    }

    [Fact]
    public async Task ASimulatedAdminAnswersAfterAMinute()
    {
        var player = await NewPlayer();
        // This test founds no clan itself, so it needs the world to list at least one private
        // clan; First throws otherwise.
        var clanId = (await player.Get("clan/list").Ok()).Items().First(clan => !clan.Bool("isPublic")).Int("id");
        await player.Post("clan/join", new { clanId }).Ok();
        // Right after the request the player is only an applicant; membership must appear once the
        // 60 seconds are over.
        Assert.Null((await player.Header())["clanId"]);
        Pass(60);
        Assert.Equal(clanId, (await player.Header()).Int("clanId"));
    }

    [Fact]
    public async Task AClanHoldsFifty()
    {
        var clanId = await Create(await NewPlayer(), isPublic: true);
        // Starts at 1 because the founder already counts: 49 admissions make 50 members, and the
        // player after the loop would be the 51st.
        for (var member = 1; member < 50; member++)
        {
            Server.CreateAccount(
                $"member-{member}",
                p =>
                {
                    // Admits the account inside its own setup, without going through the join
                    // route.
                    var registry = p.World.State<Marktide.Server.Clans.ClanRegistry>();
                    registry.Admit(registry.Get(clanId), p);
                }
            );
        }
        await (await NewPlayer()).Post("clan/join", new { clanId }).Refused(ErrorCode.ClanFull);
    }

    /// <summary>
    /// The name is fixed, so a second clan made this way in the same test would run into the check
    /// for taken names.
    /// </summary>
    private static async Task<int> Create(TestPlayer admin, bool isPublic) =>
        (
            await admin
                .Post(
                    "clan",
                    new
                    {
                        name = "Test Clan",
                        avatar = 2,
                        isPublic,
                    }
                )
                .Ok()
        ).Int("id");

    /// <summary>
    /// The first two names hide a zero-width space and a right-to-left override; the next two names
    /// are harmless, so only the bell and the directional isolate in their bios can cause the
    /// refusal. The last name swaps two Latin letters for Cyrillic ones that look the same, and
    /// must count as the founder's "Night Owls".
    /// </summary>
    [Theory]
    [InlineData("Night\u200BOwls", null, ErrorCode.HiddenCharacters)]
    [InlineData("\u202Eslwo thgiN", null, ErrorCode.HiddenCharacters)]
    [InlineData("Night Owls 2", "ring\u0007ring", ErrorCode.HiddenCharacters)]
    [InlineData("Night Owls 3", "from the left\u2067to the right", ErrorCode.HiddenCharacters)]
    [InlineData("N\u0456ght \u041Ewls", null, ErrorCode.NameTaken)]
    public async Task ClanNamesAndBiosHoldNothingHiddenAndLookAlikesAreTaken(string name, string? bio, ErrorCode code)
    {
        var founder = await NewPlayer();
        await founder
            .Post(
                "clan",
                new
                {
                    name = "Night Owls",
                    avatar = 1,
                    isPublic = true,
                }
            )
            .Ok();
        var other = await NewPlayer();

        await other
            .Post(
                "clan",
                new
                {
                    name,
                    avatar = 1,
                    bio,
                    isPublic = true,
                }
            )
            .Refused(code);
        // The refusal must leave the player without a clan, or this would fail with AlreadyInClan.
        // It also shows that a line break in a bio is allowed although other control characters
        // are not.
        await other
            .Post(
                "clan",
                new
                {
                    name = "Early Birds",
                    avatar = 1,
                    bio = "Two lines\nof bio",
                    isPublic = true,
                }
            )
            .Ok();
    }
}
