/*
 * Turns a click into a checked state and reports it to the RadioGroup on the parent node, which
 * then unchecks the button that was checked before. SetChecked is the way in for both sides: it
 * stores the state, redraws and passes on whether the group's listener should hear of it.
 */
using Marktide.Assets;

namespace Marktide.Client.Ui;

/// <summary>One choice of the <see cref="RadioGroup"/> on its parent.</summary>
public sealed class RadioButton : Component, DefaultButton.OnClickListener
{
    public static readonly Color CHECKED_TEXT_COLOR = Palette.Pine.ToColor();
    public static readonly Color UNCHECKED_TEXT_COLOR = Palette.Gold.ToColor();

    public bool isChecked;

    private Image? imgBackground;
    private Label? text;

    public bool IsChecked() => isChecked;

    public void SetChecked(bool isChecked, bool isCallListener)
    {
        this.isChecked = isChecked;
        RefreshLook();
        // Only checking is reported. The group unchecks through this same method, so that call
        // ends here and does not come back to it.
        if (isChecked)
            Node.Parent?.Get<RadioGroup>()?.OnRadioButtonChecked(this, isCallListener);
    }

    public void OnClick(DefaultButton v)
    {
        // A click on the checked button does nothing, so a click cannot leave the group without a
        // choice.
        if (!isChecked)
            SetChecked(true, isCallListener: true);
    }

    protected override void OnCreated()
    {
        imgBackground = Node.GetInChildren<Image>();
        text = Node.GetInChildren<Label>();
        // isChecked may have been set before creation, so the look is drawn from it at once.
        RefreshLook();
        Node.Add<DefaultButton>().SetOnClickListener(this);
    }

    // The background turns clear instead of inactive, because it may be what catches the button's clicks.
    private void RefreshLook()
    {
        imgBackground?.Alpha = isChecked ? 1 : 0;
        text?.Color = isChecked ? CHECKED_TEXT_COLOR : UNCHECKED_TEXT_COLOR;
    }
}
