/*
 * Gives tutorial stages one flat set of questions and commands on LevelsController, as extension
 * members that forward to the current region, its paintable surface or the canvas, and keeps no
 * state of its own. The time properties, TimerStarted and IsEnableRvArea need a chosen region and
 * throw without one. The other members that go through the region or its surface tolerate a
 * missing one: questions give a fixed answer and commands do nothing.
 */
using Pulsefront.Game.LevelMode.Buying;
using Pulsefront.Game.LevelMode.Particles;
using Pulsefront.Game.LevelMode.Regions;

namespace Pulsefront.Game.LevelMode.Flow;

/// <summary>What the stages of a tutorial level can ask of the running level, and do to it.</summary>
public static class ScriptedLevel
{
    extension(LevelsController levels)
    {
        public float CurrentLevelTimeLeft => levels.CurrentRegion!.TimeLeft;
        public float CurrentLevelTime => levels.CurrentRegion!.FullTime;
        public bool TimerStarted => levels.CurrentRegion!.TimerStarted;
        public bool IsEnableRvArea => levels.CurrentRegion!.Visual.IsEnableRvArea;

        // Null both when no region is chosen and when the region's visual has no paintable part,
        // so the members below treat the two cases alike.
        private PaintableRegionVisual? Surface => levels.CurrentRegion?.Visual.PaintableVisual;

        public bool CurrentRegionHasParticleWithMaxRadius(Predicate<DragableVirus> predicate) =>
            levels.CurrentRegion?.HasParticleWithMaxRadius(predicate) == true;

        public bool CurrentRegionHasParticleWithOneTickToBuyNewOne(Predicate<DragableVirus> predicate) =>
            levels.CurrentRegion?.CurrentRegionHasParticleWithOneTickToBuyNewOne(predicate) == true;

        // A 0 can also mean that no region is chosen, so it does not prove by itself that a
        // particle has just reached its largest radius.
        public float GetTimeFromLastMaxRadius(Predicate<DragableVirus> predicate) =>
            levels.CurrentRegion?.GetTimeFromLastMaxRadius(predicate) ?? 0;

        public int GetParticleCountInRegion(Predicate<DragableVirus> predicate) =>
            levels.CurrentRegion?.GetParticleCountInRegion(predicate) ?? 0;

        // Comparing with true turns a missing surface into false.
        public bool CurrentRegionHasUnlockedSafeZone() => levels.Surface?.HaveUnlockedSafeZone() == true;

        // The comparison is the other way round here: without a surface the area counts as
        // destroyed.
        public bool RVAreaIsDestroyed() => levels.Surface?.RVAreaIsDestroyed != false;

        public bool QuarantineRVScreenIsActive() => levels.CanvasController.QuarantineRVScreen.IsActive;

        public void LockSafeZones() => levels.Surface?.LockSafeZones();

        public void StartUnlockingSafeZones() => levels.Surface?.StartUnlockingSafeZones();

        public void UnlockSafeZonesImmediately() => levels.Surface?.UnlockSafeZonesImmediately();

        public void EnableRVArea() => levels.Surface?.EnableRVArea();

        public void DisableRVArea() => levels.Surface?.DisableRVArea();

        public void ActivateBuyParticleButton(Predicate<BuyVirusButton> predicate, bool activate) =>
            levels.CanvasController.ActivateBuyParticleButton(predicate, activate);

        public void ActivateBuyParticleInfoButton(Predicate<BuyVirusButton> predicate, bool activate) =>
            levels.CanvasController.ActivateBuyParticleInfoButton(predicate, activate);

        public bool BuyParticleButtonIsActive(Predicate<BuyVirusButton> predicate) =>
            levels.CanvasController.BuyParticleButtonIsActive(predicate);

        public void ActivateInventory(bool activate) => levels.CanvasController.ActivateInventory(activate);
    }
}
