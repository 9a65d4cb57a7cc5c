/*
 * Collects a nickname inside a page and gives it to the callback from Initialization. The button
 * and the field's submit both lead to OnApply, which checks the name and hides the panel before
 * handing it on. Initialization subscribes the handlers, so call it once; after a second call one
 * press would run OnApply twice.
 */
using Qorvel.Screens.Menu;

namespace Qorvel.Social;

/// <summary>Asks for a nickname from within a page. Its owner sends the name.</summary>
public sealed class InputNamePanel : Component
{
    private InputField _inputField = null!;
    private Button _applyButton = null!;
    private Action<string>? _onNameApply;

    public bool Activation
    {
        get => Owner.IsActive;
        set => Owner.IsActive = value;
    }

    public void Initialization(Action<string> onApplyName)
    {
        _onNameApply = onApplyName;
        _applyButton.Clicked += OnApply;
        _inputField.Submitted += _ => OnApply();
        Activation = false;
    }

    public void ResetPanel()
    {
        Activation = false;
        _inputField.Text = "";
    }

    protected override SceneObject Compose() => Owner.With(new ColumnLayout()).Holding(Card(
        Icon("avatar-1", 190),
        Heading("NicknameTitle"),
        Paragraph("NicknamePrompt", 680),
        _inputField = NicknameField.Create(680),
        Spacer(8),
        _applyButton = TextButton("ApplyButton", "NicknameApply", size: ButtonSize.Large)));

    private void OnApply()
    {
        var (menu, name) = (CServiceLocator.Require<IMainMenuManagement>(), _inputField.Text.Trim());
        if (name.Length == 0)
        {
            // Check would call an empty name too short, so it gets its own message first.
            menu.PopUpNotification(NicknameTexts.Missing, MessagePopUpPlace.Mid);
            return;
        }

        // Check shows its own notice and writes the trimmed text back to the field.
        if (!NicknameField.Check(_inputField, NicknameTexts.UserNameTooShort, MessagePopUpPlace.Mid))
            return;
        // Compares lengths only, to catch a field that no longer holds what was read above.
        if (_inputField.Text.Length != name.Length)
        {
            menu.PopUpNotification(NicknameTexts.CheckAgain, MessagePopUpPlace.Mid);
            return;
        }

        // Hidden first, since an owner that fails at once shows the panel again.
        Activation = false;
        _onNameApply?.Invoke(name);
    }
}
