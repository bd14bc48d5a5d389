namespace Marktide.Client.Ui.Buttons;

/// <summary>The button of every screen. It reports clicks to one listener.</summary>
public class DefaultButton : Button
{
    public OnClickListener? mOnClickListener;

    public interface OnClickListener
    {
        void OnClick(DefaultButton v);
    }

    public void SetOnClickListener(OnClickListener? listener) => mOnClickListener = listener;

    public void clicked() => mOnClickListener?.OnClick(this);

    protected override void OnCreated() => Clicked += clicked;
}
