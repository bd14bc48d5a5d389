namespace Marktide.Client.Ui;

public static class UIUtils
{
    /// <summary>Transparent black for a text that is no colour.</summary>
    public static Color HexToColor(string hex) => Color.Parse(hex.StartsWith('#') ? hex : "#" + hex) ?? Color.Clear;

    /// <summary>In world units, which under a screen canvas are pixels.</summary>
    public static float GetWidth(Node view) => view.Box.Size.X * view.WorldScale.X;

    /// <inheritdoc cref="GetWidth"/>
    public static float GetHeight(Node view) => view.Box.Size.Y * view.WorldScale.Y;

    public static Vector2 GetScaledSize(Node view) =>
        view.Box.Size * (view.GetInParents<Canvas>()?.ReferenceSize.X ?? Screen.Width) / Screen.Width;
}
