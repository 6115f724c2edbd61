/*
 * Grows one part's infection circle and notices when the part is full. RadiusGrowth times each
 * widening and calls PaintRadius, which saves the radius and paints it through PartPainter, whose
 * counter measures the painted share. A repeating check compares that share with
 * FullyColoredPercent, and Fill then floods the part and soon switches painting and measuring off.
 * A plane starts the growth again over a second colour. Init must come first, as it makes the
 * painter and the growth; SetUnlocked then starts the check and loads the save.
 */
using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Particles.Dots;

namespace Pulsefront.Game.WorldMap.States;

/// <summary>The smallest painted region: it carries one particle, grows its infection and fills once that is complete.</summary>
public sealed class StatePart : Savable<StatePartSavingData>
{
    private const int MaskSortingLayerIncreaseAmount = 5;

    /// <summary>Painting and measuring go on this long after the full fill, so that the last brush strokes land.</summary>
    private const float FullFillPause = 0.05f;

    private PartPainter _painter = null!;
    private RadiusGrowth _growth = null!;
    private int _partIndex;
    /// <summary>
    /// The share to report while nothing is measured. Reading InfectedPercent during growth
    /// refreshes it.
    /// </summary>
    private float _lastInfectedPercent;
    private bool _isExpandingComponentsEnabled;
    private Tween? _infectionCheck;

    // Below its particle's top level a part cannot be full, so its check waits for that level rather than look ten times a
    // second: a late map has a hundred parts growing.
    private bool _isCheckWaitingForTopLevel;
    private Tween? _fullFill;

    /// <summary>Raised with true when the part is restored as infected. Winning it back after a plane raises nothing.</summary>
    public event Action<bool>? OnFullyInfected;

    public event Action<float>? OnUpdateInfectionRadius;
    public event Action? OnCompleteRadiusUpdate;

    public required VirusDot AttachedVirus { get; init; }
    public required StatePartVisual Visual { get; init; }
    public required float FullyColoredPercent { get; init; }
    public float MaxRadiusMultiplier { get; init; } = 1;
    public float DisableColorCounterDelay { get; init; } = 1;
    public float UpdateInfectedVisualDelay { get; init; } = 0.1f;
    public bool UseDefaultInfectTreshold { get; init; } = true;

    /// <summary>The draw order of its particle's rings; a plane lifts it.</summary>
    public int MaskSortingLayer { get; set; }

    /// <summary>The part's shape on its first child, beyond which its particle's rings do not show.</summary>
    public Polygon? Mask { get; private set; }

    public State ParentState { get; private set; } = null!;
    public bool IsUnlocked { get; private set; }
    public ParticleEvents Events => field ??= new([this]);

    public override string SaveKeyPrefix => $"{ParentState.SaveKeyPrefix}_{_partIndex}";
    public string StatePartName => SaveKeyPrefix;
    public float CurrentRadius => _painter.Radius;
    public bool WasFullyInfected => Data.WasFullyInfected.Value;
    public bool PreparedToPlaneEvent => Data.PreparedToExtraInfection.Value;
    public bool HadPlaneEvent => Data.HadExtraInfection.Value;
    public bool IsParticleUpgradedToMaximum => AttachedVirus.IsMaxUpgradeLevel;
    /// <summary>
    /// The level is asked first, so below the top no share is measured. With FullyColoredPercent at
    /// 0.9, a share of 0.92 is full at the top level and not before.
    /// </summary>
    public bool IsFullyInfected => IsParticleUpgradedToMaximum && InfectedPercent >= FullyColoredPercent;

    /// <summary>From 0 to 1; measured only while the part is growing.</summary>
    public float InfectedPercent =>
        _isExpandingComponentsEnabled ? _lastInfectedPercent = GetColoredPixelsPercent() : _lastInfectedPercent;

    public void Init(State parentState, int partIndex, PaintSettings paint)
    {
        // Fetched before UpdateMaskSortingLayers, which hands it to the particle. It stays null
        // without a first child.
        Mask = Node.Children.Count > 0 ? Node.Children[0].Get<Polygon>() : null;
        UpdateMaskSortingLayers();
        (ParentState, _partIndex) = (parentState, partIndex);
        // The save name is made from the parent's prefix and the index, so both are set just
        // before.
        SetSaveName();
        Visual.SetParent(this);
        _painter = new PartPainter(this, paint);
        _growth = new RadiusGrowth(this, PaintRadius, () => OnCompleteRadiusUpdate?.Invoke());
        AttachedVirus.Init(this, partIndex, MaxRadiusMultiplier);
        // Restored and newly bought particles alike set the part growing.
        AttachedVirus.OnUnlock += (_, _, _) => EnableExpandingComponents(true);
        AttachedVirus.OnMaxUpgrade += () =>
        {
            // Restarts only a check that was put off, so a part that is already filled is not
            // checked again.
            if (_isCheckWaitingForTopLevel)
            {
                StartInfectionCheck();
            }
        };
        Visual.SetLocked();
        Node.SetActive(false);
        EnableExpandingComponents(false);
    }

    public void SetUnlocked()
    {
        // Saved first, because LoadData below returns at once while this flag is unset.
        IsUnlocked = Data.IsUnlocked.Value = true;
        AttachedVirus.LoadUpgrades();
        AttachedVirus.SetAbleToConnect();
        Node.SetActive(true);
        // Must precede LoadData: that may fill the part and stop the check, and this call would
        // hide the fill and start the check again.
        StartUpdateInfectedVisualSequence();
        LoadData();
    }

    public void StartGame(bool unlockOnStart)
    {
        if (!unlockOnStart || !AttachedVirus.UnlockOnStart)
        {
            return;
        }

        // The state has usually unlocked its parts by now, and a second pass would load the save
        // again.
        if (!IsUnlocked)
        {
            SetUnlocked();
        }

        AttachedVirus.Unlock(false, null, 0);
    }

    public void LoadData()
    {
        if (!Data.IsUnlocked.Value)
        {
            return;
        }

        AttachedVirus.LoadData();
        if (WasFullyInfected)
        {
            OnFullyInfectedHandler(isLoadingSave: true);
        }

        // Comes after the fill above, so that a plane's second colour covers it and not the other
        // way round.
        RestorePlaneEvent();
        if (AttachedVirus.IsBought)
        {
            _painter.UseLoadHardness(true);
            // One stroke at the saved radius stands in for the whole growth. The hardness goes
            // back in the callback because the growth paints from its tween, not during this call.
            SetRadius(Data.CurrentRadius.Value, 0, () => _painter.UseLoadHardness(false));
        }
    }

    /// <summary>Calls back after the duration even when nothing is left to paint: the pulse loop waits for it.</summary>
    public void IncreaseRadius(float increaseValue, float increaseDuration, float maxRadius, Action onComplete)
    {
        if (IsFullyInfected || maxRadius <= CurrentRadius)
        {
            _growth.Rest(increaseDuration, onComplete);
        }
        else
        {
            _growth.Stop();
            // The clamp makes the last step shorter: from radius 4 with an increase of 2 and a
            // maximum of 5, the target is 5.
            SetRadius(Math.Clamp(CurrentRadius + increaseValue, 0, maxRadius), increaseDuration, onComplete);
        }
    }

    public void SetRadius(float newRadius, float duration, Action? onComplete = null) =>
        _growth.Grow(newRadius, duration, onComplete);

    /// <summary>Saved at once, so that a load under way repaints this radius and not the one before.</summary>
    public void RestartRadius(float radius) => SetRadius(Data.CurrentRadius.Value = radius, 0);

    /// <summary>
    /// Only saves the booking. If the game restarts before the plane starts, RestorePlaneEvent
    /// waits the full delay again.
    /// </summary>
    public void PrepareToPlaneEvent(float startDelay) =>
        (Data.PreparedToExtraInfection.Value, Data.StartExtraInfectionDelay.Value) = (true, startDelay);

    public void StartPlaneEvent()
    {
        // Saved before the plane does its work, so a restart in between goes straight to the extra
        // infection.
        Data.HadExtraInfection.Value = true;
        AttachedVirus.StartPlaneEvent(EnableExtraInfection);
    }

    public void EnableExtraInfection()
    {
        _growth.Overtake();
        // After a fill, for instance during loading, a pending switch-off would stop the new
        // growth within 0.05 seconds.
        _fullFill?.Kill();
        EnableExpandingComponents(true);
        // This sets the brush radius to 0, so CurrentRadius starts over, while the saved radius
        // stays until the next stroke.
        _painter.BeginExtraInfection();
        StartUpdateInfectedVisualSequence();
        IncreaseMaskSortingLayer();
    }

    /// <summary>The rings take the mask itself too: only what draws with it is cut to the part.</summary>
    public void UpdateMaskSortingLayers() => AttachedVirus.SetMaskSortingLayer(MaskSortingLayer, Mask);

    public void StopAllSequences()
    {
        _painter.Stop();
        StopInfectionCheck();
        _fullFill?.Kill();
    }

    public bool IsPlaneEventStarted() => AttachedVirus.IsPlaneEventStarted();
    public void HideUpgradePanel() => AttachedVirus.HideUpgradePanel();
    public float GetColoredPixelsPercent() => _painter.Share;
    public int GetUnlockStateNumber() => ParentState.UnlockStateNumber;
    public BigInteger GetMaxIncomePrevViruses() => ParentState.MaxIncomePrevViruses.Value;
    public int GetPrevVirusesCount() => ParentState.PrevVirusesCount.Value;
    public int GetUnlockedStatesCount() => ParentState.GetUnlockedStatesCount();
    public string GetCountryName() => ParentState.GetCountryName();

    public override void ResetSavingData()
    {
        base.ResetSavingData();
        // The saved data holds only figures, so the paint has to be cleared separately.
        Node.Get<PaintableTexture>()?.Clear();
    }

    private void PaintRadius(float radius)
    {
        // Saved and painted before the event, so listeners that read CurrentRadius get the new
        // value.
        _painter.Paint(Data.CurrentRadius.Value = radius);
        OnUpdateInfectionRadius?.Invoke(radius);
    }

    private void IncreaseMaskSortingLayer()
    {
        MaskSortingLayer += MaskSortingLayerIncreaseAmount;
        UpdateMaskSortingLayers();
    }

    private void RestorePlaneEvent()
    {
        // Asked first because the booking stays set after the plane; the other order would send it
        // again at each load.
        if (HadPlaneEvent)
        {
            EnableExtraInfection();
        }
        else if (PreparedToPlaneEvent)
        {
            Tween.After(Data.StartExtraInfectionDelay.Value, StartPlaneEvent).TiedTo(this);
        }
    }

    private void EnableExpandingComponents(bool enable)
    {
        _painter.Enable(enable);
        AttachedVirus.EnableExpandingComponents(enable);
        Visual.EnableRegionMask(enable);
        // Once this is false InfectedPercent stays at its last value, even though the painter lets
        // its counter run on for a while.
        _isExpandingComponentsEnabled = enable;
    }

    private void StartUpdateInfectedVisualSequence()
    {
        ShowInfected(false);
        StartInfectionCheck();
    }

    private void StartInfectionCheck()
    {
        StopInfectionCheck();
        _infectionCheck = Tween.Every(UpdateInfectedVisualDelay, UpdateInfectedVisual).TiedTo(this);
    }

    private void UpdateInfectedVisual()
    {
        if (!IsParticleUpgradedToMaximum)
        {
            StopInfectionCheck();
            // Set after the stop, which clears it. The particle's OnMaxUpgrade then starts the
            // check again.
            _isCheckWaitingForTopLevel = true;
            return;
        }
        if (!IsFullyInfected)
        {
            return;
        }

        // A part that was full before has been won back after a plane, so it is filled without the
        // event.
        if (WasFullyInfected)
        {
            Fill();
        }
        else
        {
            OnFullyInfectedHandler(isLoadingSave: false);
        }
    }

    private void OnFullyInfectedHandler(bool isLoadingSave)
    {
        // Set before the event, since the state reads this flag of all its parts when it hears of
        // it.
        Data.WasFullyInfected.Value = true;
        Fill();
        OnFullyInfected?.Invoke(isLoadingSave);
    }

    private void StopInfectionCheck()
    {
        _infectionCheck?.Kill();
        _isCheckWaitingForTopLevel = false;
    }

    private void Fill()
    {
        // Without this the check could find the part full again during the pause and fill it a
        // second time.
        StopInfectionCheck();
        _painter.FillWithInfection();
        _fullFill?.Kill();
        _fullFill = Tween.After(FullFillPause, () => EnableExpandingComponents(false)).TiedTo(this);
        _lastInfectedPercent = 1;
        ShowInfected(true);
    }

    private void ShowInfected(bool isInfected)
    {
        Visual.SetUnlocked(isInfected);
        Visual.EnableFilledVisual(isInfected);
    }
}
