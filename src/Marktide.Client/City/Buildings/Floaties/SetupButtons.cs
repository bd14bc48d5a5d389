using Marktide.Client.Ui;

namespace Marktide.Client.City;

/// <summary>Confirm and cancel over a building that is being placed.</summary>
public sealed class SetupButtons : BaseController, DefaultButton.OnClickListener
{
    public IOnSetupListener? mSetupListener;

    private DefaultButton _btnConfirm = null!;
    private DefaultButton btnCancel = null!;

    public DefaultButton GetConfirmButton() => _btnConfirm;

    public void SetSetupListener(IOnSetupListener listener) => mSetupListener = listener;

    public void SetConfirmSoundType(AudioType type) => _btnConfirm.clickSoundType = type;

    /// <summary>Frees the confirm button for another try.</summary>
    public void Unlock() => _btnConfirm.SetLocked(false);

    /// <summary>The buttons over the building that is being placed or moved, if one is.</summary>
    public static SetupButtons? Shown() =>
        Stage.FindAll<SetupButtons>().FirstOrDefault(buttons => buttons.Node.IsActiveInTree);

    /// <summary>Cancels as a press of the cancel button would, so a tutorial that keeps it shut keeps this shut too.</summary>
    public void Cancel() => btnCancel.clicked();

    public void OnClick(DefaultButton v)
    {
        if (v == btnCancel)
        {
            mSetupListener?.OnSetupCanceled();
            return;
        }
        _btnConfirm.SetLocked(true);
        if (mSetupListener?.OnSetupConfirmed() != true)
            Unlock();
    }

    protected override void BindViews()
    {
        base.BindViews();
        _btnConfirm = Require<DefaultButton>("btnConfirm");
        btnCancel = Require<DefaultButton>("btnCancel");
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        _btnConfirm.SetOnClickListener(this);
        btnCancel.SetOnClickListener(this);
    }
}
