using Marktide.Client.Combat;
using Marktide.Client.Ui;

namespace Marktide.Client.Battle;

// The controller chain of the screen, and the rule for a bot battle left in the background.
public sealed partial class BattleActivity
{
    private const float START_CAMERA_SIZE = 16;
    private const float PLAY_CAMERA_SIZE = 14;
    private const float ZOOM_SECONDS = 0.8f;

    private float _zoomOut = START_CAMERA_SIZE / PLAY_CAMERA_SIZE;

    /// <summary>The part of the window that the hand left free when it last showed.</summary>
    private (Vector2 Min, Vector2 Max)? _free;

    /// <summary>What a battle shows: the troops of every card, the gates, the customers and the bad customers.</summary>
    private static readonly BattleItemSpriteId[] _fieldUnits = Enum.GetValues<BattleItemSpriteId>()
        .Where(id =>
            id
                is not (
                    BattleItemSpriteId.None
                    or BattleItemSpriteId.Car1
                    or BattleItemSpriteId.Car2
                    or BattleItemSpriteId.Car3
                    or BattleItemSpriteId.Car4
                )
        )
        .ToArray();

    /// <summary>The sheets of the puffs, wrecks, bombs and blasts, each with the size it is shown at.</summary>
    private static readonly (string Sheet, float Size)[] _effects =
    [
        (DestroyParticle.PUFF, DestroyParticle.SIZE),
        (DestroyParticle.WRECK, DestroyParticle.SIZE),
        (BombBullet2D.SPRITES, 3),
        (BattleParticleEffectType.BOMB.GetAnimationPath(), BattleParticleEffectType.BOMB.GetSpriteSize().X),
    ];

    protected override void OnAwake()
    {
        base.OnAwake();
        sInstance = this;
        // A battle against the computer comes without a search, so its sounds are made behind the opening clouds.
        AudioManager.sInstance?.PrepareFightSounds(AudioType.BATTLE_BG_MUSIC);
    }

    protected override void BindViews()
    {
        base.BindViews();
        trHeader = RequireNode("Header");
        trSearchingPanel = RequireNode("SearchingPanel");
        trCardPanel = RequireNode("CardPanel");
        trPendingPanel = RequireNode("PendingPanel");
        trTimePanel = RequireNode("TimePanel");
        trListContainer = RequireNode("listContainer");
        _cloudCover = RequireNode("Clouds");
        battleResultPanel = Require<BattleActivityResultPanel>("BattleResultPanel");
        mManager = Require<BattleNetworkManager>("NetworkManager");
        mGameTime = Require<BattleGameTime>("TimePanel");
        energyBar = Require<BattleEnergyBar>("energyBar");
        energyBar.stretchClock = mGameTime.AddSeconds;
        btnSendCustomer = Require<SendBadCustomerButton>("btnSendCustomer");
        nextCardItemLayout = Require<BattleCardItemLayout>("nextCard");
        myUserInfo = Require<BattleUserInfoLayout>("myUserInfo");
        enemyUserInfo = Require<BattleUserInfoLayout>("enemyUserInfo");
        myAreaAlertAnimator = Find<Animator>("myAreaAlert");
        enemyAreaAlertAnimator = Find<Animator>("enemyAreaAlert");
        foreach (
            var hidden in new[] { trHeader, trSearchingPanel, trPendingPanel, battleResultPanel.Node, trCardPanel }
        )
            hidden.Active = false;
    }

    protected override void AssignObjects()
    {
        base.AssignObjects();
        mCardItems.Clear();
        mCards = PreferenceHelper.GetCurrentDeck() ?? [];
        mNextCardIndex = NEXT_CARD_INDEX;
        (mManager.activity, mManager.energyBar, mManager.gameTimer) = (this, energyBar, mGameTime);
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        mManager.SetListener(this);
        Require<DefaultButton>("btnCancel").SetOnClickListener(new ClickAction(Leave));
        energyBar.SetEnergyChangeListener(this);
        btnSendCustomer.SetSendAction(mManager.SpawnCustomer);
        mManager.MainCamera.Size = START_CAMERA_SIZE;
        mManager.SecondCamera.Size = START_CAMERA_SIZE;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Items.LoadItems();
        Sprites.LoadSprites();
        // Behind the clouds, while the match is sought: every kind of unit that either side may bring onto the field.
        var pixelsPerUnit = Camera.PixelsPerUnitAt(PLAY_CAMERA_SIZE);
        UnitSheets.Prepare(_fieldUnits.Select(id => (int)id), 1, pixelsPerUnit);
        foreach (var (sheet, size) in _effects)
            UnitSheets.PrepareSheet(sheet, new Vector2(size), pixelsPerUnit);
        // And the code of the fight: its first blows, shots and falls would otherwise wait for the compiler.
        AheadOfUse.CompileNamespaces(typeof(BattleActivity).Namespace!, typeof(Combat.Combatant).Namespace!);
        BattleRoomManager.sInstance?.SendSceneReady();
        // The sizes are those of a window of the game's own shape; the framing scales them to the window shown.
        Tween.Value(Node, START_CAMERA_SIZE / PLAY_CAMERA_SIZE, 1, ZOOM_SECONDS, zoomOut => _zoomOut = zoomOut);
    }

    protected override void OnApplicationBackground()
    {
        base.OnApplicationBackground();
        if (isBotEnabled)
            mApplicationBackgroundTime = DateUtils.GetEpocNowTimeInSeconds();
    }

    protected override void OnApplicationForeground()
    {
        base.OnApplicationForeground();
        // Only a stored time counts: a notice without one must not end the battle.
        if (!isBotEnabled || mApplicationBackgroundTime <= 0)
            return;
        if (DateUtils.GetEpocNowTimeInSeconds() - mApplicationBackgroundTime > BACKGROUND_LIMIT)
            mManager.FinishBattle(false);
        mApplicationBackgroundTime = 0;
    }

    protected override void OnBackPressed() => Leave();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        FrameTheField();
        SpawnOnSelectedHero();
    }

    /// <summary>Every frame, so that a window that changes its shape still shows the whole field beside the hand.</summary>
    private void FrameTheField()
    {
        if (trCardPanel.IsActiveInTree)
            _free = BattleCameraFit.FreeArea(trCardPanel, trHeader);
        foreach (var camera in new[] { mManager.MainCamera, mManager.SecondCamera })
        {
            var (size, position) = BattleCameraFit.Frame(
                camera,
                _free ?? BattleCameraFit.FreeArea(trCardPanel, trHeader),
                _zoomOut
            );
            camera.Size = size;
            // A shake moves the camera about its rest, and the rest stays where it was framed.
            if (camera.Node.Get<CameraShaker>() is not { IsShaking: true })
                camera.Node.Position = position;
        }
    }

    protected override void OnDestroyed()
    {
        BattleRoomManager.sInstance?.DisconnectMaster();
        AudioManager.sInstance?.StopIfPlaying(AudioType.BATTLE_BG_MUSIC);
        BaseItemCtrl.IsMasterClient = () => true;
        base.OnDestroyed();
    }

    private sealed class ClickAction(Action action) : DefaultButton.OnClickListener
    {
        public void OnClick(DefaultButton v) => action();
    }
}
