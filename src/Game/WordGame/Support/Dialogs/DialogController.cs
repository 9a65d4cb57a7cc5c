namespace Qorvel.WordGame.Support.Dialogs;

/// <summary>Keeps the stack of open dialogs, and shows the one beneath again when the top one closes.</summary>
public sealed class DialogController : Component
{
    private static readonly SceneLookup<DialogController> Lookup = new();

    private readonly List<Dialog> _stack = [];

    /// <summary>Raised when the last dialog has begun to close.</summary>
    public event Action? onDialogsClosed;

    public static DialogController? instance => Lookup.Value;

    protected override void OnWake() => onDialogsClosed += OnDialogsClosed;

    /// <summary>The templates, each called once for every opening.</summary>
    public Dictionary<DialogType, Func<Dialog>> baseDialogs { get; init; } = [];

    /// <summary>Dialogs that stand in the scene; they come before a template of the same type.</summary>
    public Dictionary<DialogType, Dialog> staticDialogs { get; init; } = [];

    /// <summary>The shared elements, which take no input while a dialog is open.</summary>
    public CanvasGroup? togetherCanvas { get; set; }

    public Dialog? current { get; private set; }

    public bool IsDialogShowing() => current is not null;

    public bool IsDialogShowing(DialogType type) => current?.dialogType == type;

    public void CloseCurrentDialog() => current?.Close();

    /// <summary>Forgets every dialog without closing any, for a change of scene.</summary>
    public void Release()
    {
        current = null;
        _stack.Clear();
        togetherCanvas?.Interactable = true;
    }

    public void ShowDialog(DialogType type, DialogParams? parameters = null) => ShowDialog(type, DialogShow.STACK, parameters);

    public void ShowDialog(DialogType type, DialogShow mode, DialogParams? parameters = null) =>
        ShowDialog(type, mode, new DialogData(), parameters);

    /// <summary>Does nothing while a dialog of the type is on the stack.</summary>
    /// <exception cref="NotImplementedException">The type has neither a template nor a static dialog.</exception>
    public void ShowDialog(DialogType type, DialogShow mode, DialogData data, DialogParams? parameters = null)
    {
        if (_stack.Exists(open => open.dialogType == type))
            return;

        var dialog = GetDialog(type) ?? throw new NotImplementedException("The dialog value get is null!");
        dialog.SetParam(parameters);
        dialog.SetData(data);
        ShowDialog(dialog, mode);
        if (dialog.isShowing)
            dialog.RefreshData();
    }

    public void ShowDialog(Dialog? dialog, DialogShow mode)
    {
        if (dialog is null || !MakeRoom(dialog, mode))
            return;

        current = dialog;
        if (mode != DialogShow.SHOW_PREVIOUS)
        {
            (dialog.onDialogOpened, dialog.onDialogClosed) = (OnOneDialogOpened, OnOneDialogClosed);
            _stack.Remove(dialog);
            _stack.Add(dialog);
        }

        dialog.Show();
        togetherCanvas?.Interactable = false;
    }

    /// <summary>The type's static dialog, or else a new, hidden one on a canvas of its own.</summary>
    public Dialog? GetDialog(DialogType type)
    {
        if (staticDialogs.TryGetValue(type, out var dialog))
        {
            dialog.isStatic = true;
        }
        else if (baseDialogs.TryGetValue(type, out var template))
        {
            dialog = template().Hidden();
            dialog.Owner.GetOrAdd<Canvas>().Layer = Dialog.SortingLayer;
            World.Scenes.Add(dialog);
        }

        dialog?.dialogType = type;
        return dialog;
    }

    private bool MakeRoom(Dialog dialog, DialogShow mode)
    {
        if (current is null)
            return true;

        if (mode == DialogShow.REPLACE_CURRENT)
            current.Close();
        else if (mode == DialogShow.STACK)
            current.Hide();
        else if (mode == DialogShow.DONT_SHOW_IF_OTHERS_SHOWING && !dialog.isStatic)
            dialog.Owner.Destroy();

        return mode != DialogShow.DONT_SHOW_IF_OTHERS_SHOWING;
    }

    /// <summary>The dialog is on the stack by now, so nothing is left to do.</summary>
    private void OnOneDialogOpened(Dialog dialog) { }

    private void OnOneDialogClosed(Dialog dialog)
    {
        _stack.Remove(dialog);
        if (dialog != current)
            return;

        current = null;
        if (_stack is [.., var beneath])
        {
            ShowDialog(beneath, DialogShow.SHOW_PREVIOUS);
            return;
        }

        onDialogsClosed?.Invoke();
    }

    /// <summary>Gives the shared elements their input back once no dialog is left.</summary>
    public void OnDialogsClosed()
    {
        if (_stack.Count == 0)
            togetherCanvas?.Interactable = true;
    }
}
