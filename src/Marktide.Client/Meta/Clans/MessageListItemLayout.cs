/*
 * Draws one chat row, filled in one of two ways. FillContent shows localized sample text with a
 * fixed age, while SetMessage shows the player's own text and stamps the time, after which
 * OnUpdate keeps the age current. Both finish with SetMessageDirection, which sets the side and
 * colour.
 */
using Marktide.Assets;
using Marktide.Client.Ui;

namespace Marktide.Client.Meta;

/// <summary>A chat message: others' on the left in yellow, the player's own on the right in blue, with its age.</summary>
public sealed class MessageListItemLayout : BaseController
{
    public const string PATH = "Gui/Clan/MessageListItemLayout";
    private const string AVATAR = "Image/Clan/img_avatar_type_1";
    private const float INDENT = 200;
    private static readonly Color _others = UIUtils.HexToColor(Palette.OTHERS_BUBBLE);
    private static readonly Color _own = UIUtils.HexToColor(Palette.OWN_BUBBLE);

    /// <summary>
    /// Sending time in epoch seconds; 0 marks a sample row, whose age text OnUpdate must leave
    /// alone.
    /// </summary>
    private int mMessageDate;
    private Label? tvDate;

    public void FillContent(BaseEntity entity)
    {
        Require<Image>("imgAvatar").Sprite = Resources.Sprite(AVATAR);
        Require<Label>("tvUserName").Text = LocalizedTerms.GetByName("CLAN_MESSAGES_SAMPLE_AUTHOR") ?? "";
        Require<Label>("tvMessage").Text = LocalizedTerms.GetByName("CLAN_MESSAGES_SAMPLE") ?? "";
        Require<Label>("tvDate").Text = LocalizedTerms.GetByName("CLAN_MESSAGES_SAMPLE_AGE") ?? "";
        SetMessageDirection(isLeft: true);
    }

    public void SetMessage(string username, string message)
    {
        // Has to be set before ShowAge, which would otherwise count from 0.
        mMessageDate = DateUtils.GetEpocNowTimeInSeconds();
        Require<Image>("imgAvatar").Sprite = Resources.Sprite(AVATAR);
        Require<Label>("tvUserName").Text = username;
        Require<Label>("tvMessage").Text = message;
        ShowAge();
        SetMessageDirection(isLeft: false);
    }

    public void SetMessageDirection(bool isLeft)
    {
        Require<Image>("imgMessageBg").Color = isLeft ? _others : _own;
        Node.Box.Padding = isLeft ? new Insets(0, 0, INDENT, 0) : new Insets(INDENT, 0, 0, 0);
        var avatar = RequireNode("imgAvatarBg");
        // The row lays out its children in order, so the avatar goes first on the left and last on
        // the right.
        avatar.SiblingIndex = isLeft ? 0 : Node.Children.Count - 1;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (mMessageDate != 0)
            ShowAge();
    }

    /// <summary>
    /// A message stamped 1000 and drawn at 1065 shows 65 seconds; a clock set back gives 0 instead
    /// of a negative age. If the term is missing, the bare age is shown.
    /// </summary>
    private void ShowAge() =>
        (tvDate ??= Require<Label>("tvDate")).Text = (
            LocalizedTerms.GetByName("CLAN_MESSAGES_AGE") ?? "{[PARAM]}"
        ).Replace("{[PARAM]}", Math.Max(0, DateUtils.GetEpocNowTimeInSeconds() - mMessageDate).ToTimeString().Trim());
}
