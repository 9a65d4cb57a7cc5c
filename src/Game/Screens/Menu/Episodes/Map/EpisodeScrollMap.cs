/*
 * Builds a section per episode plus one for the champions, fills them once at initialization, and
 * recomputes their locked and current marks whenever progress or an unlock is broadcast. Entering
 * scrolls to the player's episode. From then on the late update manages picture memory: it
 * releases sections out of reach and starts at most one load at a time, so a long scroll never
 * queues a backlog. Disabling the screen releases the pictures again.
 */
namespace Qorvel.Screens.Menu;

/// <summary>The journey so far and still ahead: episode 1 at the bottom, the champion episode on top.</summary>
public sealed class EpisodeScrollMap() : PopupScreen(SCREEN_NAME)
{
    public const string SCREEN_NAME = "EpisodeScrollMap";

    private const float FooterHeight = 170;

    /// <summary>In world units from the middle of the screen: sections within it hold their pictures.</summary>
    private const float PictureReach = 24;

    private readonly CaptionButton _closeButton = TextButton("CloseButton", tone: Tone.Secondary);
    private readonly ScrollView _scrollRect = ScrollList(gap: 0);
    /// <summary>
    /// Index 0 is episode 1 and the last index is the champion section, so an episode's index is
    /// its number minus 1.
    /// </summary>
    private readonly EpisodeSection[] _sections =
        [.. Enumerable.Range(0, EpisodeRanges.Champion).Select(_ => new EpisodeSection())];
    private IEpisodeHandler _episodes = null!;
    /// <summary>
    /// Starts out completed, so the first late update may load at once.
    /// </summary>
    private Task _loadingPicture = Task.CompletedTask;

    protected override float ExitDelay => 0.3f;

    public override void Initialization()
    {
        _episodes = CServiceLocator.Require<IEpisodeHandler>();
        _closeButton.Caption.Text = CPersianConverter.ToPersian("بستن");
        _closeButton.Clicked += OnCancelButtonClick;

        var events = CServiceLocator.Require<IEventManager>();
        events.ListenToEvent(ETypeEvent.OnEpisodeUnlocked, RefreshEpisodesState);
        events.ListenToEvent(ETypeEvent.OnRefreshProgress, RefreshEpisodesState);

        // The champion takes the last slot and the loop the ones before it. This needs
        // EpisodeMaxCount to stay below the array's length, or the loop would overwrite the
        // champion.
        _sections[^1].SetChampion(_episodes.GetChampionEpisodeBackground());
        for (var episode = 1; episode <= _episodes.EpisodeMaxCount; episode++)
            _sections[episode - 1].SetEpisodeData(episode, _episodes);
        RefreshEpisodesState();
    }

    /// <summary>
    /// Episode 1 gives 0, the bottom; 13 of 24 gives 12 / 24 = 0.5; champion episode 25 gives 1,
    /// the top. The 1f keeps the division from being an integer one.
    /// </summary>
    public override void BeforeEnter() =>
        _scrollRect.VerticalPosition = (_episodes.PlayerEpisode - 1f) / _episodes.EpisodeMaxCount;

    public override Task OnEnter()
    {
        PlayClick();
        return base.OnEnter();
    }

    public override void OnCancelButtonClick()
    {
        if (!Frame.IsLocked)
            OnClose().Forget();
    }

    public async Task OnClose()
    {
        PlayClick();
        Lock();
        await CloseToMainMenuAsync();
    }

    public void RefreshEpisodesState()
    {
        foreach (var (index, section) in _sections.Index())
        {
            // With PlayerEpisode 3, indexes 0 to 2 are unlocked and index 2 is current. The
            // champion section is never locked, whatever the progress.
            section.IsUnlocked = index < _episodes.PlayerEpisode || section == _sections[^1];
            section.IsCurrent = index + 1 == _episodes.PlayerEpisode;
        }
    }

    protected override SceneObject Compose()
    {
        _scrollRect.Content.Holding(_sections.Reverse().Select(section => section.Owner));
        return Page(
            Title("EpisodeMapTitle"),
            close: null,
            _scrollRect.Stretched(new Insets(Bottom: FooterHeight)),
            new Image(Shapes.Bar).Named("Footer").Tall(FooterHeight).Docked(Anchor.Bottom).FullWidth().Holding(
                new Image { Color = Palette.Sky }.Tall(5).Docked(Anchor.Top).FullWidth(),
                _closeButton));
    }

    /// <summary>Pictures come one at a time, the nearest first, since the first drawing of one takes a whole frame.</summary>
    protected override void OnLateUpdate()
    {
        // While a load runs, nothing is released either; both wait for the first late update after
        // it ends.
        if (!_loadingPicture.IsCompleted)
            return;

        EpisodeSection? next = null;
        foreach (var section in _sections)
        {
            if (Distance(section) > PictureReach)
                section.ReleasePicture();
            else if (!section.HasPicture && (next is null || Distance(section) < Distance(next)))
                next = section;
        }

        // The task is kept as well as forgotten, because the check at the top of this method reads
        // it.
        if (next is not null)
            (_loadingPicture = next.LoadPicture()).Forget();
    }

    protected override void OnDisable() => Array.ForEach(_sections, section => section.ReleasePicture());

    private static float Distance(EpisodeSection section) => MathF.Abs(section.Owner.Position.Y);
}
