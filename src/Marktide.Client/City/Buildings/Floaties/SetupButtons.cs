namespace Marktide.Client.City.Buildings.Floaties;

/// <summary>Confirm and cancel over a building that is being placed.</summary>
public sealed class SetupButtons : BaseController, DefaultButton.OnClickListener
{
    public IOnSetupListener? mSetupListener;

    private DefaultButton btnConfirm = null!;
    private DefaultButton btnCancel = null!;

    public DefaultButton GetConfirmButton() => btnConfirm;

    public void SetSetupListener(IOnSetupListener listener) => mSetupListener = listener;

    public void SetConfirmSoundType(AudioType type) => btnConfirm.clickSoundType = type;

    /// <summary>Frees the confirm button for another try.</summary>
    public void Unlock() => btnConfirm.SetLocked(false);

    public void OnClick(DefaultButton v)
    {
        if (v == btnCancel)
        {
            mSetupListener?.OnSetupCanceled();
            return;
        }
        btnConfirm.SetLocked(true);
        if (mSetupListener?.OnSetupConfirmed() != true)
            Unlock();
    }

    protected override void BindViews()
    {
        base.BindViews();
        btnConfirm = Require<DefaultButton>("btnConfirm");
        btnCancel = Require<DefaultButton>("btnCancel");
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        btnConfirm.SetOnClickListener(this);
        btnCancel.SetOnClickListener(this);
    }
}
