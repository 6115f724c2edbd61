/*
 * Gives a scene an overlay canvas whose MessageCanvas holds a template delegate, which builds a
 * message's node content and its MessagePopUp together.
 */
using Pulsefront.Game.Foundation.Toasts;

namespace Pulsefront.Content.Foundation;

/// <summary>The canvas on which short messages pop up.</summary>
public static class Toasts
{
    /// <summary>
    /// Goes both to the toast's visual and to DestroyDelay, so that a change keeps the two in step.
    /// </summary>
    private const float Seconds = 2;

    public static MessageCanvas AddToasts(this Node scene)
    {
        var canvas = scene.Child("Toasts").Overlay(DrawOrders.Toasts);
        return canvas.Add(new MessageCanvas
        {
            MessagePopUpTemplate = node =>
                node.Add(new MessagePopUp
                {
                    TxtMessage = node.At(0, -584).Toast(Seconds),
                    DestroyDelay = Seconds,
                    Clearance = Spacing.Gap,
                }),
            FingerRoom = 120,
            DefaultStrings = new DefaultStrings("General.NotEnoughCurrency"),
            ShowAudioModule = canvas.Sound(Sounds.Toast),
        });
    }
}
