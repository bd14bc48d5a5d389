using System.Reflection;

namespace Marktide.Client.Ui;

/// <summary>
/// Holds one instance of each dialog that is placed in its scene, as an inactive child of its own node. A dialog is built
/// when it is first asked for, and again if it was destroyed along with the view that it stood under.
/// </summary>
public sealed class DialogManager(DialogScenes scene) : Component, IDialogHost
{
    private static readonly List<(PlacedDialogAttribute Place, Func<Node> Build)> _placedDialogs =
    [
        .. from type in typeof(DialogManager).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        from place in method.GetCustomAttributes<PlacedDialogAttribute>()
        select (place, method.CreateDelegate<Func<Node>>()),
    ];

    private readonly List<BaseDialog> _dialog = [];

    /// <summary>Dialogs of the city built ahead, while it idles, each kept for the first opener that asks for it.</summary>
    private readonly Dictionary<PlacedDialogAttribute, BaseDialog> _builtAhead = [];

    private int _nextToBuildAhead;

    /// <summary>The manager of the current scene.</summary>
    public static DialogManager sInstance { get; private set; } = null!;

    /// <summary>The dialog for an opener to give its data to. It has to be placed in the current scene.</summary>
    public static T Require<T>()
        where T : BaseDialog =>
        sInstance.ShowDialog<T>(activate: false)
        ?? throw new InvalidOperationException($"{typeof(T).Name} is not placed in {Stage.SceneName}.");

    /// <summary>Null when the scene has no such dialog. Never activates it.</summary>
    public T? GetDialog<T>()
        where T : BaseDialog
    {
        _dialog.RemoveAll(dialog => dialog.IsGone);
        return _dialog.OfType<T>().FirstOrDefault() ?? Place<T>();
    }

    public T? ShowDialog<T>(bool activate = true)
        where T : BaseDialog
    {
        var dialog = GetDialog<T>();
        // The closing must end before the opener stores new data, because it clears the old.
        if (dialog is { IsClosing: true })
            dialog.Hide();
        if (activate)
            dialog?.Open();
        return dialog;
    }

    public T? ShowDialog<T>(Node? parent, Action<T>? prepare)
        where T : BaseDialog
    {
        if (ShowDialog<T>(activate: false) is not { } dialog)
            return null;
        prepare?.Invoke(dialog);
        dialog.OpenUnder(parent ?? dialog.Node.Parent);
        return dialog;
    }

    /// <summary>An inactive copy of a template.</summary>
    public T Create<T>(Template template)
        where T : Component => AddInactive<T>(template.Build());

    public bool IsProgressShown => ProgressDialog.IsProgressDialogActive();

    public void ShowProgress(string message) => ProgressDialog.Show(message);

    public void HideProgress() => ProgressDialog.Hide();

    public bool RouteBackKey()
    {
        if (NativeAlert.TryCancel())
            return true;
        if (BaseDialog.GetTopActiveDialog() is not { } dialog)
            return false;
        if (dialog.IsCancelable() && dialog.GoBackWithin())
            return true;
        if (dialog.IsCancelable() && dialog.ClosesAnimatedOnBack)
            dialog.StartHideAnimation();
        else if (dialog.IsCancelable())
            dialog.Hide();
        return true;
    }

    public INotice ShowNotice(string text, float? duration = null)
    {
        var notice = Snackbar.Show(text);
        if (duration is { } seconds)
            notice.SetDuration(seconds);
        return notice;
    }

    protected override void OnCreated()
    {
        sInstance = this;
        IDialogHost.sCurrent = this;
        ITutorialOverlay.sCurrent ??= new TutorialOverlay();
    }

    // Building a dialog is part of what its first opening would otherwise cost. One a frame, while no dialog is shown,
    // costs the city little.
    protected override void OnFrame()
    {
        if (
            scene != DialogScenes.Map
            || _nextToBuildAhead >= _placedDialogs.Count
            || BaseDialog.GetTopActiveDialog() != null
        )
            return;
        var (place, build) = _placedDialogs[_nextToBuildAhead++];
        if (place.Scenes.HasFlag(scene) && !_dialog.Exists(dialog => dialog.GetType() == place.Dialog))
            CompileAhead(_builtAhead[place] = Prepare<BaseDialog>(place, build));
    }

    /// <summary>
    /// The code of the namespaces that a dialog built ahead draws on, its views' builders, requests and entities with its
    /// components, so that its first opening does not wait for the compiler. Each namespace is compiled once.
    /// </summary>
    private static void CompileAhead(BaseDialog dialog)
    {
        var types = dialog.Node.GetAllInChildren<Component>().Select(component => component.GetType()).ToList();
        AheadOfUse.CompileTypes(types);
        AheadOfUse.CompileNamespaces([
            .. types
                .Where(type => type.Assembly == typeof(DialogManager).Assembly)
                .Select(type => type.Namespace!)
                .Distinct(),
            typeof(DialogManager).Namespace!,
            typeof(App).Namespace!,
        ]);
    }

    private T? Place<T>()
        where T : BaseDialog
    {
        var (place, build) = _placedDialogs.Find(placed =>
            placed.Place.Scenes.HasFlag(scene) && placed.Place.Dialog.IsAssignableTo(typeof(T))
        );
        if (build == null || IsGone)
            return null;
        var dialog = _builtAhead.Remove(place, out var ahead) && !ahead.IsGone ? (T)ahead : Prepare<T>(place, build);
        _dialog.Add(dialog);
        return dialog;
    }

    private T Prepare<T>(PlacedDialogAttribute place, Func<Node> build)
        where T : BaseDialog
    {
        var dialog = AddInactive<T>(build());
        dialog.Node.Name = place.Name ?? place.Dialog.Name;
        dialog.Home = Node;
        return dialog;
    }

    private T AddInactive<T>(Node view)
        where T : Component
    {
        view.Active = false;
        view.SetParent(Node);
        return view.Require<T>();
    }
}
