/*
 * Keeps the look of the two tab buttons in step with the chosen tab and reports taps to one
 * listener. A tap goes through OnClick, which marks the button first and then calls the listener,
 * here DefenceDialog, to switch the content.
 */
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Meta;

/// <summary>The defence dialog's two tabs: cards and emojis.</summary>
public sealed class CardsBottomTabLayout : BaseController, DefaultButton.OnClickListener
{
    internal DefaultButton btnTabCards = null!;
    internal DefaultButton btnTabEmojis = null!;
    private IBottomTabListener? mListener;

    public interface IBottomTabListener
    {
        void OnBottomTabSelected(BottomTab tab);
    }

    public void SetOnBottomTabListener(IBottomTabListener listener) => mListener = listener;

    public void SetTabSelected(BottomTab tab)
    {
        if (tab is not (BottomTab.Cards or BottomTab.Emojis))
            return;
        btnTabCards.ShowTabSelected(tab == BottomTab.Cards);
        btnTabEmojis.ShowTabSelected(tab == BottomTab.Emojis);
    }

    public void OnClick(DefaultButton v)
    {
        // Only these two buttons are listened to, so a tap that is not on cards is on emojis.
        var tab = v == btnTabCards ? BottomTab.Cards : BottomTab.Emojis;
        SetTabSelected(tab);
        mListener?.OnBottomTabSelected(tab);
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        btnTabCards.SetOnClickListener(this);
        btnTabEmojis.SetOnClickListener(this);
    }

    protected override void PrepareUi()
    {
        base.PrepareUi();
        // This marks the button without telling the listener; DefenceDialog sets its own first
        // tab.
        SetTabSelected(BottomTab.Cards);
    }
}
