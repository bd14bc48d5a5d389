namespace Marktide.Client.Meta;

/// <summary>A row of the inbox. The inbox has no messages yet, so none is ever made.</summary>
public sealed class AttackHistoryMessageItemLayout : BaseController
{
    public const string PATH = "Gui/AttackHistory/MessageItemLayout";

    private Label textMessage = null!;

    public void FillContent(Message message) => textMessage.Text = message.ToString() ?? "";

    protected override void BindViews()
    {
        base.BindViews();
        textMessage = Require<Label>("textMessage");
    }
}
