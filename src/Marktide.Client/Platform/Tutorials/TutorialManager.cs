namespace Marktide.Client;

/// <summary>Plays tutorials stage by stage. One never starts the next by itself. Disabling the manager stops it.</summary>
public sealed class TutorialManager(params IEnumerable<Tutorial> tutorials) : Component
{
    private Action<TutorialStage>? _onStagePlay;
    private Action<TutorialStage>? _onStageExit;
    private Tutorial? _tutorial;
    private TriggerWatch? _trigger;
    private Action? _removeArrow;
    private Action? _closePopup;
    private int _stageIndex;

    public List<Tutorial> Tutorials { get; } = [.. tutorials];

    /// <summary>The tutorial that plays, or played last.</summary>
    public int ActiveTutorialIndex { get; private set; }

    /// <summary>Null while nothing plays.</summary>
    public TutorialStage? ActiveStage { get; private set; }

    public bool IsPlaying => ActiveStage != null;

    public void BindStageHandlers(Action<TutorialStage> onPlay, Action<TutorialStage> onExit) =>
        (_onStagePlay, _onStageExit) = (onPlay, onExit);

    /// <summary>Stops whatever plays. An index with no tutorial does nothing.</summary>
    public void StartTutorial(int index)
    {
        if (Tutorials.ElementAtOrDefault(index) is not { } tutorial)
            return;
        StopTutorial();
        ActiveTutorialIndex = index;
        _tutorial = tutorial;
        Play(tutorial, 0);
    }

    public void NextStage() => Advance(1);

    /// <summary>Passes over the next stage without playing it.</summary>
    public void DoubleNextStage() => Advance(2);

    /// <summary>Moves the playing tutorial on to its stage of that name, for when the stage it shows can no longer end.</summary>
    public void SkipTo(string stageName)
    {
        if (!IsPlaying || _tutorial is not { } tutorial || Stage.IsUnloading)
            return;
        var index = tutorial.Stages.FindIndex(stage => stage.Name == stageName);
        if (index <= _stageIndex)
            return;
        StopTutorial();
        Play(tutorial, index);
    }

    public void StopTutorial()
    {
        if (ActiveStage is not { } stage)
            return;
        ActiveStage = null;
        _trigger?.Stop();
        _removeArrow?.Invoke();
        _closePopup?.Invoke();
        (_trigger, _removeArrow, _closePopup) = (null, null, null);
        if (Stage.IsUnloading)
            return;
        _onStageExit?.Invoke(stage);
        stage.OnExit?.Invoke();
    }

    protected override void OnFrame() => FollowStage();

    protected override void OnDeactivated() => StopTutorial();

    private void Advance(int stages)
    {
        // Views advance the tutorial when they close, and they all close when their scene goes.
        if (!IsPlaying || _tutorial is not { } tutorial || Stage.IsUnloading)
            return;
        var next = _stageIndex + stages;
        StopTutorial();
        if (!IsPlaying)
            Play(tutorial, next);
    }

    private void Play(Tutorial tutorial, int stageIndex)
    {
        if (tutorial.Stages.ElementAtOrDefault(stageIndex) is not { } stage)
        {
            tutorial.End();
            return;
        }
        _stageIndex = stageIndex;
        ActiveStage = stage;
        var trigger = _trigger = new TriggerWatch(stage, NextStage);
        _onStagePlay?.Invoke(stage);
        stage.OnPlay?.Invoke();
        if (_trigger != trigger)
            return;
        if (stage.Arrow is { } arrow)
            _removeArrow = ITutorialOverlay.sCurrent?.ShowArrow(arrow, arrow.TargetCanvas?.Node ?? Node);
        if (stage.Popup is { } popup)
            _closePopup = ITutorialOverlay.sCurrent?.ShowPopup(stage, popup.TargetCanvas?.Node ?? Node, NextStage);
        FollowStage();
    }

    private void FollowStage()
    {
        if (ActiveStage?.Arrow is { ShownTarget: null, FindTarget: { } findTarget } arrow)
            arrow.Target = findTarget() ?? arrow.Target;
        _trigger?.Refresh();
    }
}
