namespace Marktide.Client.Battle.Matchmaking;

/// <summary>The map's fight button: it opens the search for a battle.</summary>
public sealed class FightButton : Component, DefaultButton.OnClickListener
{
    public void OnClick(DefaultButton v) => DialogManager.sInstance.ShowDialog<BattleSearchDialog>();

    protected override void OnStarted() => Node.Require<DefaultButton>().SetOnClickListener(this);

    /// <summary>The red button at the map's bottom left.</summary>
    public static Node Build() =>
        RaisedButton(
                "btnFight",
                Theme.Danger,
                Column(0, Icon("sword", 96), Caption("FIGHT_SELECTION_DIALOG_BATTLE", Theme.Loud))
            )
            .Size(190, 190)
            .Align(Align.Start, Align.End)
            .Margin(left: 28, bottom: 28)
            .With(new FightButton());
}
