/*
 * Fills the label of its node once, on creation; a missing label or the NULL key is logged, and
 * the NULL key also puts an error text in the label.
 */
namespace Marktide.Client.Ui;

/// <summary>A label that shows one text of the legacy string table.</summary>
public sealed class TextView : Component
{
    public TextRes textResKey;

    protected override void OnCreated()
    {
        if (Node.Get<Label>() is not { } label)
        {
            L.E($"TextView without a label: {Node.Name}");
            return;
        }
        if (textResKey == TextRes.NULL)
        {
            label.Text = "String Error!";
            L.E("String is null");
            return;
        }
        label.Text = LocalizationHelper.GetInstance().GetString(textResKey);
    }
}
