namespace Marktide.Client.Ui;

/// <summary>Places a dialog in scenes. It marks the static, parameterless function that builds the dialog's node.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PlacedDialogAttribute(Type dialog, DialogScenes scenes = DialogScenes.Map) : Attribute
{
    public Type Dialog => dialog;
    public DialogScenes Scenes => scenes;

    /// <summary>The name that the dialog's views find it by, when it is not the class's own.</summary>
    public string? Name { get; init; }
}
