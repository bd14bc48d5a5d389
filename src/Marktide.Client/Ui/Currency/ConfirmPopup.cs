namespace Marktide.Client.Ui;

/// <summary>A popup that asks before something is spent. Every button but the confirm button closes it.</summary>
public abstract class ConfirmPopup : BaseDialog, DefaultButton.OnClickListener
{
    protected DefaultButton _btnConfirm = null!;

    public void OnClick(DefaultButton v)
    {
        // The buttons can still be hit while the popup shrinks away.
        if (IsClosing)
            return;
        if (v == _btnConfirm)
            OnConfirmClick();
        else
            StartHideAnimation();
    }

    protected abstract void OnConfirmClick();

    /// <summary>Without enough gems this popup gives way to the one that leads to the store.</summary>
    protected bool EnsureGems(int price)
    {
        if (App.user.gold >= price)
            return true;
        StartHideAnimation();
        NotEnoughGemPopup.OpenDialog();
        return false;
    }

    protected override void BindViews()
    {
        base.BindViews();
        _btnConfirm = Require<DefaultButton>("btnConfirm");
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        _btnConfirm.SetOnClickListener(this);
        Require<DefaultButton>("btnCancel").SetOnClickListener(this);
        Require<DefaultButton>("btnWatchAd").SetOnClickListener(this);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        _btnConfirm.SetLocked(false);
    }
}
