namespace Tallgrass.Hunt;

/// <summary>Shows one animal's stage. The living animate only while seen; one that died unseen falls when first seen.</summary>
internal sealed class AnimalDisplay(Animal animal)
{
    /// <summary>The apparent radius in pixels below which the lean to the slope and a limp cannot be made out.</summary>
    private const float DetailPixels = 4;

    private readonly AnimalAnimator m_Animation = new();
    private Renderer[] renderers = [];

    /// <summary>What only bends the pose further, and waits while the animal is unseen or too small for it to show.</summary>
    private Component[] details = [];

    private bool showsDetail = true;

    public bool IsVisible { get; private set; }
    public string? currentAnimation { get; private set; }
    public bool diedAnimationPlayed { get; set; }
    public bool IsHoldingPose => m_Animation.IsHoldingPose;

    /// <summary>
    /// In pixels, as the largest of its renderers looked at the end of the last frame; 0 while unseen. Read afresh by
    /// <see cref="KeepDetail"/>.
    /// </summary>
    public float ApparentSize { get; private set; }

    public void Attach()
    {
        m_Animation.CreateFrom(animal.Object);
        // Nobody has seen it yet. Left to idle by itself, the model would pass for one that already shows its stage.
        m_Animation.Stop();
        details = [.. new Component?[] { animal.Get<SlopeLean>(), animal.Get<Limp>() }.OfType<Component>()];
        renderers = [.. animal.AllBelow<Renderer>(includeInactive: true)];
        foreach (var renderer in renderers)
        {
            var reporter = renderer.Get<AnimalRenderer>() ?? renderer.Object.Add<AnimalRenderer>();
            reporter.onVisibleStateChanged += animal.OnVisibleStateChanged;
        }
    }

    /// <summary>Once a frame, dead or alive.</summary>
    public void KeepDetail()
    {
        float largest = 0;
        foreach (var renderer in renderers)
            largest = MathF.Max(largest, renderer.ApparentSize);
        ApparentSize = largest;
        bool shows = IsVisible && ApparentSize >= DetailPixels;
        if (shows == showsDetail)
            return;
        showsDetail = shows;
        foreach (var part in details)
            part.Enabled = shows;
    }

    public void Enter(Animal.StageConfig stage)
    {
        if (stage.animations.Count > 0)
            currentAnimation = Flair.Pick(stage.animations);
        if (animal.logging && IsVisible)
            Log.Info($"CrossFade animation : {currentAnimation} (speed {animal.SpeedMultiplier})");
        if (IsVisible)
            Show();
    }

    public void KeepPlaying(float speed)
    {
        if (IsVisible && !m_Animation.isPlaying && animal.currentStage?.wrapMode == WrapMode.Loop)
            m_Animation.CrossFade(currentAnimation, animal.fadeTime, speed);
    }

    public void SetVisible(bool visible)
    {
        IsVisible = visible;
        if (m_Animation.isPlaying && !visible && !animal.IsDead)
            m_Animation.Stop();
        bool hasFallen = animal.IsDead && diedAnimationPlayed;
        if (!m_Animation.isPlaying && visible && !string.IsNullOrEmpty(currentAnimation) && !hasFallen)
            Show();
    }

    private void Show()
    {
        diedAnimationPlayed |= animal.Stage == Animal.AnimalStage.DEAD;
        m_Animation.CrossFade(currentAnimation, animal.fadeTime, animal.SpeedMultiplier);
    }
}
