using Marktide.Client.Combat;
using Marktide.Client.Ui;

namespace Marktide.Client.Battle;

/// <summary>
/// The half-transparent preview of a card on its cell. Once confirmed it counts the card's deploy time down, then
/// creates the units over the network and goes.
/// </summary>
public sealed class HeroSpawnPoint : Component
{
    public const string TEMPLATE = "3d/Battle/HeroSpawnPoint";
    public const string COUNTDOWN = "Textures/Units/BattleEffects/deploy_countdown";

    public required WorldSprite deployTimeRenderer;
    public required BaseItemCtrl renderController;
    public IReadOnlyList<Sprite> sprites = [];
    public float fps = 4;
    public int currentFrame;
    public bool isAnimationFinished = true;

    private double _playStartTime;
    private BattleCard? mBattleCard;
    private bool mIsHeroSpawned;

    public BattleCardType cardType => mBattleCard?.type ?? BattleCardType.None;
    public int deployTime => mBattleCard?.config?.deployTime ?? 1;
    public static BattleEnergyBar? energyBar => BattleNetworkManager.GetLive()?.energyBar;

    public static HeroSpawnPoint CreateSpawnPoint(Template template, BattleCard card)
    {
        var point = template.Instantiate<HeroSpawnPoint>(BattleActivity.GetLive()?.Node);
        point.SetBattleCard(card);
        return point;
    }

    public void SetBattleCard(BattleCard card)
    {
        mBattleCard = card;
        var item = card.GetUnitId();
        // A spell has no unit to show; the preview then only marks the cell.
        if (item != 0)
        {
            renderController.SetItemData(item);
            renderController.SetThumb(true);
            renderController.SetState(Common.State.IDLE);
            renderController.SetDirection(Common.Direction.TOP_RIGHT);
        }
        Node.Name = $"{card.type}(SpawnPoint)";
    }

    public void SetPosition(float x, float y, float z) => Node.Position = new Vector3(x, y, z);

    public void Confirm()
    {
        if (mBattleCard?.config is not { } config || energyBar?.UseEnergy(config.usedEnergy) != true)
        {
            Snackbar.Show(Terms.Get("BATTLE_NOT_ENOUGH_ENERGY"));
            Terminate();
            return;
        }
        BattleNetworkManager.GetLive()?.playLog.Played(config.type, Node.Position);
        deployTimeRenderer.Node.Active = true;
        (mIsHeroSpawned, isAnimationFinished) = (false, false);
        fps = sprites.Count / (float)Math.Max(1, config.deployTime);
        // The first countdown frame shows at once and the first step comes on the next frame, so the units come one
        // step before the whole deploy time.
        _playStartTime = double.NegativeInfinity;
        currentFrame = 0;
        if (sprites.Count > 0)
            deployTimeRenderer.Sprite = sprites[0];
    }

    public void SpawnHero()
    {
        if (mIsHeroSpawned || mBattleCard is not { } card)
            return;
        mIsHeroSpawned = true;
        AudioManager.sInstance?.Play(card.type.GetSpawnAudioType());
        BattleNetworkManager.GetLive()?.SpawnHero(card, Node.Position);
    }

    public void Terminate() => Node.Destroy();

    protected override void OnCreated()
    {
        sprites = Resources.Sprites(COUNTDOWN);
        deployTimeRenderer.Node.Active = false;
    }

    protected override void OnFrame()
    {
        if (isAnimationFinished || sprites.Count < 2)
            return;
        if ((GameClock.Time - _playStartTime) * fps < 1)
            return;
        _playStartTime = GameClock.Time;
        currentFrame++;
        if (currentFrame < sprites.Count)
        {
            deployTimeRenderer.Sprite = sprites[currentFrame];
            return;
        }
        isAnimationFinished = true;
        SpawnHero();
        Terminate();
    }
}
