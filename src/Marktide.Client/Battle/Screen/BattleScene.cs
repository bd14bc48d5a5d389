using Marktide.Client.Ui;

namespace Marktide.Client.Battle;

/// <summary>The battle field with its two cameras, and the heads-up display over it.</summary>
internal static class BattleScene
{
    // The cameras look down the field's diagonal; the second is the first rolled by half a turn.
    private static readonly Vector3 _cameraOffset = new(-40, 56.57f, -40);

    [Template("BattleScene")]
    internal static Node Build()
    {
        var (main, second) = (Camera("MainCamera", 0), Camera("SecondCamera", 180));
        var (mainMarker, secondMarker) = (
            Marker("mainCustomerTowerPosition", BattleField.LeftTower),
            Marker("secondCustomerTowerPosition", BattleField.RightTower)
        );
        var manager = new BattleNetworkManager
        {
            MainCamera = main.Get<Camera>()!,
            SecondCamera = second.Get<Camera>()!,
            mainCustomerTowerPosition = mainMarker,
            secondCustomerTowerPosition = secondMarker,
        };
        return new Node()
            .With(new BattleActivity())
            .With(main, second, FieldView.Ground(), FieldTemplates.Graph(), FieldTemplates.SpawnController())
            .With(Board(), mainMarker, secondMarker)
            .With(new Node("Scenery").With(FieldView.Scenery()), new Node("Walkers").With(Walkers.Build()))
            .With(new Node("NetworkManager").With(manager), new Node("BattleBotManager").With(new BattleBotManager()))
            .With(BattleHud.Build())
            .With(new Node("Dialogs").With(new DialogManager(DialogScenes.Battle)));
    }

    // The hand covers the left edge of the screen, so the field shows a little to the right of the middle.
    private static readonly Vector2 _screenShift = new(-3, 0.8f);

    private static Node Camera(string name, float roll)
    {
        var rotation = Rotations.Euler(45, 45, roll);
        var shift =
            Vector3.Transform(Vector3.UnitX, rotation) * _screenShift.X
            + Vector3.Transform(Vector3.UnitY, rotation) * _screenShift.Y;
        return new Node(name) { LocalPosition = BattleField.Centre + _cameraOffset + shift, LocalRotation = rotation }
            .With(new Camera { Size = 16, Background = _groundColorsSky })
            .With(new CameraShaker());
    }

    private static readonly Color _groundColorsSky = City.GroundColors.Meadow;

    private static Node Board() =>
        new Node("SpawnBoard") { LocalPosition = BattleField.Centre }.With(
            new GroundTarget(BattleActivity.BOARD_LAYER, new Vector2(BattleField.WIDTH, BattleField.DEPTH))
        );

    private static Node Marker(string name, Vector3 position) => new(name) { LocalPosition = position };
}
