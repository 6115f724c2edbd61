/*
 * Drives a lasting outer ring and an inner ring that exists only between enabling and disabling.
 * Updates for the inner ring pass through when there is one and are otherwise dropped, except the
 * radius, which is remembered for the next spawn. A new inner ring takes its layer from the outer
 * one, so the outer ring serves as the record of the current layer.
 */
namespace Pulsefront.Game.Particles.Visuals.Rings;

/// <summary>A particle's two rings: how far it can reach, and how far it has come.</summary>
public sealed class RadiusRings
{
    private CurrentRadiusVisual? _currentRadiusVisual;
    /// <summary>
    /// Stored even while no inner ring exists, so that a later spawn starts at the latest radius
    /// instead of 0.
    /// </summary>
    private float _currentRadius;

    public required RadiusVisual MaxRadiusVisual { get; init; }
    public required Template<CurrentRadiusVisual> CurrentRadiusVisualTemplate { get; init; }
    public required Node CurrentRadiusVisualTemplateSpawnParent { get; init; }

    public void SpawnCurrentRadiusVisual()
    {
        // Enabling twice therefore replaces the ring and leaves no second one behind.
        _currentRadiusVisual?.Node.Destroy();
        _currentRadiusVisual = CurrentRadiusVisualTemplateSpawnParent.Instantiate(CurrentRadiusVisualTemplate);
        _currentRadiusVisual.SetLayer(MaxRadiusVisual.SortingLayerID);
        _currentRadiusVisual.SetRadius(_currentRadius);
    }

    public void EnableCurrentRadiusVisual(bool enable)
    {
        if (enable)
        {
            SpawnCurrentRadiusVisual();
            return;
        }
        _currentRadiusVisual?.Node.Destroy();
        _currentRadiusVisual = null;
    }

    /// <summary>The mask holds the dashes; the cells at the infection's edge keep to their part by their own outline.</summary>
    public void SetMaskSortingLayer(int layerID, Polygon? mask)
    {
        MaxRadiusVisual.SetLayer(layerID);
        MaxRadiusVisual.Mask = mask;
        _currentRadiusVisual?.SetLayer(layerID);
    }

    public void UpdateMaxRadiusVisual(float maxRadius) => MaxRadiusVisual.SetRadius(maxRadius);

    public void ClearMaxRadiusVisual() => MaxRadiusVisual.Clear();

    public void EnableMaxRadiusVisual(bool enable) => MaxRadiusVisual.SetActive(enable);

    public void UpdateInfectionRadiusVisual(float currentRadius)
    {
        _currentRadius = currentRadius;
        _currentRadiusVisual?.SetRadius(currentRadius);
    }

    public void CompleteRadiusUpdate() => _currentRadiusVisual?.CompletePulsation();
}
