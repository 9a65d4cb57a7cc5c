using Qorvel.WordGame.Support.Elements;

namespace Qorvel.WordGame.Support.Settings;

public sealed class SettingPanel : BasePanel
{
    public void ShowOrHide(bool showOrHide, bool immediate) => Owner.IsActive = showOrHide;
}
