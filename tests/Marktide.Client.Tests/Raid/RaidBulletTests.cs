/*
 * Follows bullets from launch to blow on the unit stage, mostly against FakeUnit targets that
 * record the damage they take in Blows. One test lets a spawned raider walk up and fire by itself,
 * and the others make bullets with CreateBullet and launch them with Go. They cover a hit, a
 * target destroyed in flight and a blast aimed at a point. Time moves only as the tests step the
 * host, so the state between launch and end can be read.
 */
using Marktide.Client.Tests.Combat.Units;

namespace Marktide.Client.Tests.Raid;

[Collection(nameof(UnitStage))]
public class RaidBulletTests : UnitStage
{
    /// <summary>
    /// Looks at components on the stage's root nodes only, not on their children.
    /// </summary>
    private static IEnumerable<BaseSingleBullet2D> Bullets() =>
        Stage.Roots.SelectMany(node => node.Components.OfType<BaseSingleBullet2D>());

    [Theory]
    [InlineData(BattleCardType.Trigger, BulletSpriteType.GUN, 20)]
    [InlineData(BattleCardType.Bomber, BulletSpriteType.BOMB, 10)]
    public void ARangedRaiderWalksUpAndShootsItsTarget(BattleCardType type, BulletSpriteType kind, float speed)
    {
        AddCamera(size: 5);
        var card = new BattleCard { type = type, level = 1 };
        var shop = new FakeUnit { Side = SingleItemAttackType.BUILDING, Health = 500 };
        shop.tr.LocalPosition = new Vector3(3, 0, 0);
        var raider = BaseSingleMapHero.Spawn(
            Stage.Add(new Node()),
            Vector3.Zero,
            card,
            SingleItemAttackType.ATTACKER,
            shop
        );
        Assert.True(raider.IsRangedAttack());

        BaseSingleBullet2D? shot = null;
        // Gives the raider 600 frames to walk towards the shop at x = 3 and fire. Stopping at the
        // first frame with a bullet catches it before it lands, which the empty Blows below
        // confirm.
        for (var frame = 0; frame < 600 && shot is null; frame++)
        {
            Host.Step();
            shot = Bullets().FirstOrDefault();
        }

        Assert.NotNull(shot);
        Assert.Equal((kind, speed), (shot.SpriteType, shot.Speed));
        Assert.Empty(shop.Blows);
        Host.Step();
        Host.SavePicture(Artifacts.Screen($"raid-shot-{kind.ToString().ToLowerInvariant()}"));
        Run(1);
        // Take(1) keeps the first blow alone, because the raider may have landed more than one
        // within the second. Single still fails if there was none.
        Assert.Equal(card.config!.buildingDamage, Assert.Single(shop.Blows.Take(1)));
        Assert.True(shot.IsGone);
    }

    [Fact]
    public void ABombPlaysItsSheetOutOverTheFlightAndAMissedTargetEndsTheShot()
    {
        var shop = new FakeUnit { Side = SingleItemAttackType.BUILDING };
        shop.tr.LocalPosition = new Vector3(8, 0, 0);
        var muzzle = Stage.Add(new Node());
        var bomb = BaseSingleBullet2D.CreateBullet(
            muzzle,
            shop,
            BulletSpriteType.BOMB,
            BulletDamageType.SingleDamage,
            true,
            false
        );
        bomb.Go(60, 0, null);

        var frames = new List<int>();
        // The cap of 120 frames keeps a bomb that never ends from hanging the test.
        while (!bomb.IsGone && frames.Count < 120)
        {
            Host.Step();
            frames.Add(bomb.CurrentFrame);
        }

        Assert.Equal([60], shop.Blows);
        // A list equal to its own sorted copy never steps back, so the sheet did not start over
        // during the flight.
        Assert.Equal(frames.Order(), frames);
        Assert.True(frames[^1] > bomb.sprites.Count / 2);

        var lost = new FakeUnit { Side = SingleItemAttackType.BUILDING };
        lost.tr.LocalPosition = new Vector3(8, 0, 0);
        var shot = BaseSingleBullet2D.CreateBullet(
            muzzle,
            lost,
            BulletSpriteType.GUN,
            BulletDamageType.SingleDamage,
            true,
            false
        );
        shot.Go(60, 0, null);
        // The target goes while the shot still has its way to cross, so the shot has to end
        // through the loss and not through a hit.
        lost.go.Destroy();
        Run(0.1f);
        Assert.True(shot.IsGone);
        Assert.Empty(lost.Blows);
    }

    [Fact]
    public void AnAimedBlastHurtsEveryRaiderRoundItsPointAndLingersForItsEffect()
    {
        var field = Stage.Add(new Node());
        var card = new BattleCard { type = BattleCardType.Skinnies, level = 1 };
        // Each raider stands at its own shop, striking it, so that none walks.
        BaseSingleMapHero Raider(float x, float z)
        {
            var target = new FakeUnit { Side = SingleItemAttackType.BUILDING, Health = 1000 };
            target.tr.LocalPosition = new Vector3(x, 0, z + 0.5f);
            return BaseSingleMapHero.Spawn(field, new Vector3(x, 0, z), card, SingleItemAttackType.ATTACKER, target);
        }
        // The blast point is (5, 0, 0.5), half a unit from each of the first two raiders. The
        // third stands 7 units off in x and must keep its full health.
        var (near, beside, far) = (Raider(5, 0), Raider(5, 1), Raider(12, 0));
        var blast = BaseSingleBullet2D.CreateBullet(
            Vector3.Zero,
            new Vector3(5, 0, 0.5f),
            BulletSpriteType.MOLOTOV,
            BulletDamageType.AreaDamage,
            true,
            false
        );
        // The blast is put on the defenders' side, and the raiders it has to hurt are attackers.
        blast.SetItemAttackType(SingleItemAttackType.DEFENDER);
        blast.Go(40, 0, null);

        Run(1);
        // Reaching the point and being gone are separate states. After one second the damage is
        // done but the blast still stands, and 1.5 s later it has ended.
        Assert.True(blast.IsTargetReached);
        Assert.False(blast.IsGone);
        var full = near.GetMaxHealth();
        Assert.Equal(
            (full - 40, full - 40, full),
            (near.GetCurrentHealth(), beside.GetCurrentHealth(), far.GetCurrentHealth())
        );
        Run(1.5f);
        Assert.True(blast.IsGone);
    }
}
