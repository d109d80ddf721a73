/*
 * Runs a carousel over the panels chosen by SetPanelsStatus, which must come before Init for the
 * listed panels to take part. Swipes, the next and previous calls and the timer go through Slide,
 * which places the target and hands it to SlideContainer. That moves the whole row until the
 * target stands at zero, and then hides the other panels. Each slide or realignment ends in
 * Settle, which restarts the timer and redraws the page marks where these are in use.
 */
using Brask.Runtime;

namespace Sablo.Utils;

/// <summary>A ring of panels that shows one at a time, and slides on by a swipe or by itself.</summary>
public sealed class ItemSlidablePanelContainer : Component, IDragHandler
{
    public List<UiRect> availablePanels = [];
    public float spacing;
    public float swipeThreshold = 50;
    public bool autoSlide;
    public float stationaryTime = 3;
    public bool useIndicator;
    public Image[] panelIndicators = [];
    public Sprite? indicatorOnSpr;
    public Color indicatorOnColor = Color.White;
    public Sprite? indicatorOffSpr;
    public Color indicatorOffColor = Color.White;

    /// <summary>The list that the carousel stands in, which a drag on it must still scroll.</summary>
    public IDragHandler? outerList;

    /// <summary>
    /// The panels now in the ring, in order; currentIndex points into this list.
    /// </summary>
    List<UiRect> actualPanels = [];
    int currentIndex;
    Vector2 lastDragPosition;
    bool isDragging;

    public UiRect? ActivePanel => actualPanels.ElementAtOrDefault(currentIndex);
    public int PackCount => actualPanels.Count;

    Image[] inUseIndicators => [.. panelIndicators.Take(PackCount)];

    /// <summary>Picks the panels that take part; those beyond the end of the list do.</summary>
    public void SetPanelsStatus(bool[] status)
    {
        // With three panels, a status of [false] keeps the second and third, and an empty array
        // keeps all three.
        actualPanels = [.. availablePanels.Where((_, i) => i >= status.Length || status[i])];
        foreach (var panel in availablePanels.Except(actualPanels))
            panel.SceneObject.SetActive(false);
    }

    public void Init()
    {
        RemapContainer();
        Settle();
    }

    /// <summary>
    /// Ignores a panel that is already in the ring. A new one joins the present ring only:
    /// SetPanelsStatus rebuilds it from availablePanels.
    /// </summary>
    public void AddItem(UiRect panel)
    {
        if (actualPanels.Contains(panel))
            return;
        panel.SetParent(Transform, keepWorld: false);
        actualPanels.Add(panel);
        Init();
    }

    public void RemoveItem(UiRect panel)
    {
        if (actualPanels.Contains(panel))
            RemovePanel(panel, out _);
    }

    public void RemovePanel(UiRect panel, out bool isEmpty)
    {
        if (actualPanels.Remove(panel))
            panel.SceneObject.SetActive(false);
        isEmpty = PackCount == 0;
        // Realigns even if the panel was not in the ring, so the carousel returns to its first
        // panel.
        Init();
    }

    /// <summary>Lines the panels up again, with the first one showing.</summary>
    public void RemapContainer()
    {
        // A slide still running would go on moving the panels after they are lined up.
        Tweens.Kill(this);
        currentIndex = 0;
        foreach (var (i, panel) in actualPanels.Index())
            panel.LocalPosition = new(spacing * i, panel.LocalPosition.Y, 0);
        CompleteSlideAction();
        if (useIndicator)
            foreach (var (i, indicator) in panelIndicators.Index())
                indicator.SceneObject.SetActive(i < PackCount);
    }

    public void SlideContainer(int target)
    {
        // Set before the tween, because the marks are redrawn at once and the completion callback
        // shows whichever panel is current by then.
        currentIndex = target;
        Tweens.Kill(this);
        // Measured from where the target stands now, so a slide that cuts another short still ends
        // at zero. A target at 800 moves the panels by -800.
        float distance = actualPanels[target].LocalPosition.X;
        var slide = new Sequence(this).OnComplete(CompleteSlideAction);
        foreach (var panel in actualPanels)
        {
            // Panels hidden at rest must be visible while they pass.
            panel.SceneObject.SetActive(true);
            slide.Join(panel.TweenLocalX(-distance, 0.2f).Relative());
        }

        Settle();
    }

    public void SlideToNext() => Slide(1);

    public void SlideToPrev() => Slide(-1);

    public void Next() => SlideToNext();

    public void Prev() => SlideToPrev();

    public void CompleteSlideAction()
    {
        foreach (var panel in actualPanels)
            panel.SceneObject.SetActive(panel == ActivePanel);
    }

    public void RefreshAutoSlide()
    {
        // Stopping first leaves one timer running, and gives the new panel its full stationaryTime
        // after a swipe too.
        StopRoutines();
        StartRoutine(AutoSlide());
    }

    public void RefreshIndicators()
    {
        foreach (var (i, indicator) in inUseIndicators.Index())
        {
            // Sprites change only when both are set; the colours mark the current page either way.
            if (indicatorOnSpr is not null && indicatorOffSpr is not null)
                indicator.Sprite = i == currentIndex ? indicatorOnSpr : indicatorOffSpr;
            indicator.Color = i == currentIndex ? indicatorOnColor : indicatorOffColor;
        }

        // Room for marks is kept only when more than one is in use, which takes at least two
        // panels.
        Get<ActSectionIndicatorConfig>()?.SetHeight(inUseIndicators.Length > 1);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        // A second begin during a drag keeps the first starting point, from which the swipe is
        // measured.
        if (!isDragging)
            (isDragging, lastDragPosition) = (true, pointer.Position);
        outerList?.OnBeginDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer) => outerList?.OnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer)
    {
        isDragging = false;
        outerList?.OnEndDrag(pointer);
        float swiped = pointer.Position.X - lastDragPosition.X;
        // A swipe to the right goes back and one to the left goes on; exactly swipeThreshold is
        // enough.
        if (MathF.Abs(swiped) >= swipeThreshold)
            Slide(swiped > 0 ? -1 : 1);
    }

    protected override void OnDisable()
    {
        // Clears the flag in case the end of the drag does not arrive, since the timer would then
        // skip its slides.
        isDragging = false;
        StopRoutines();
    }

    /// <summary>The coming panel is put beside the present one first, so that the ring has no seam.</summary>
    void Slide(int direction)
    {
        if (PackCount <= 1)
            return;
        // Adding PackCount keeps the index from going negative: with three panels, going back from
        // 0 gives 2.
        int target = (currentIndex + direction + PackCount) % PackCount;
        // With a spacing of 800, going on from the last panel puts the first one 800 to its right.
        actualPanels[target].LocalPosition = ActivePanel!.LocalPosition + new Vector3(direction * spacing, 0, 0);
        SlideContainer(target);
    }

    void Settle()
    {
        if (autoSlide && PackCount > 1)
            RefreshAutoSlide();
        if (useIndicator)
            RefreshIndicators();
    }

    IEnumerable<Pause> AutoSlide()
    {
        while (true)
        {
            yield return Pause.Seconds(stationaryTime);
            // A held carousel skips this turn and waits another full interval. Otherwise the slide
            // restarts the timer through Settle, which replaces this routine.
            if (!isDragging)
                SlideToNext();
        }
    }
}
