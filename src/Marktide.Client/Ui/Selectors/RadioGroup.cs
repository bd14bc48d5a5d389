/*
 * Remembers the checked button and unchecks it when another one reports itself through
 * OnRadioButtonChecked. The listener hears of a change only if the caller asks for it, as a click
 * does.
 */
namespace Marktide.Client.Ui;

/// <summary>Keeps at most one of the radio buttons below it checked.</summary>
public sealed class RadioGroup : Component
{
    private RadioButton? mCheckedRadioButton;
    private OnCheckedChangeListener? mListener;

    public interface OnCheckedChangeListener
    {
        void OnCheckedChange(RadioGroup group, RadioButton button);
    }

    public void SetListener(OnCheckedChangeListener listener) => mListener = listener;

    public void OnRadioButtonChecked(RadioButton button, bool isCallListener)
    {
        // Checking the same button again neither changes anything nor calls the listener.
        if (button == mCheckedRadioButton)
            return;
        mCheckedRadioButton?.SetChecked(false, isCallListener: false);
        mCheckedRadioButton = button;
        if (isCallListener)
            mListener?.OnCheckedChange(this, button);
    }

    protected override void OnStarted()
    {
        // If several buttons start out checked, the first one found stays and the others are
        // unchecked, without a call to the listener.
        var checkedButtons = Node.GetAllInChildren<RadioButton>().FindAll(button => button.IsChecked());
        mCheckedRadioButton = checkedButtons.FirstOrDefault();
        foreach (var later in checkedButtons.Skip(1))
            later.SetChecked(false, isCallListener: false);
    }
}
