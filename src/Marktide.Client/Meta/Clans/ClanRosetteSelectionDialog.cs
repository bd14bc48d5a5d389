/*
 * Lets the player pick a clan emblem and hands its index to the listener given to OpenDialog. The
 * grid is built on start, one tappable rosette per index, and OnClick closes the dialog after a
 * choice or a tap on the close button.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Meta;

/// <summary>The 25 emblems to choose from.</summary>
public sealed class ClanRosetteSelectionDialog : BaseDialog, DefaultButton.OnClickListener
{
    public const string PATH = "Gui/ClanRosetteSelectionDialog";

    private DefaultButton btnClose = null!;
    private Node trListContainer = null!;
    private IClanRosetteSelectionListener? mListener;

    public interface IClanRosetteSelectionListener
    {
        void OnClanRosetteSelected(int avatarIndex);
    }

    public static ClanRosetteSelectionDialog OpenDialog(Node parent, IClanRosetteSelectionListener listener)
    {
        var dialog = CreateFromTemplate<ClanRosetteSelectionDialog>("Gui/", parent);
        dialog.mListener = listener;
        return dialog;
    }

    public void OnClick(DefaultButton v)
    {
        // All buttons share this handler: a rosette is known by the ClanRosetteView on the tapped
        // node, which also carries its index.
        if (v == btnClose)
            Hide();
        else if (v.Node.Get<ClanRosetteView>() is { } rosette)
        {
            mListener?.OnClanRosetteSelected(rosette.AvatarIndex);
            Hide();
        }
    }

    protected override void BindViews()
    {
        base.BindViews();
        btnClose = Require<DefaultButton>("btnClose");
        trListContainer = RequireNode("listContainer");
        ClearAllChilds(trListContainer);
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        btnClose.SetOnClickListener(this);
    }

    protected override void OnStart()
    {
        base.OnStart();
        ClearAllChilds(trListContainer);
        // Indexes start at 1 because SetAvatar turns 0 into 1. Index 7, for example, gives
        // background (7 + 4) / 5 = 2 and icon 7 % 5 = 2.
        for (var avatar = 1; avatar <= ClanRosetteView.ROSETTES; avatar++)
        {
            var rosette = Instantiate<ClanRosetteView>(ClanRosetteView.PATH, trListContainer);
            rosette.SetAvatar(avatar);
            rosette.Node.Add<DefaultButton>().SetOnClickListener(this);
        }
    }
}
