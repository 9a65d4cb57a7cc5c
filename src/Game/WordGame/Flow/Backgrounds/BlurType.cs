/*
 * Names the four requests of BackgroundBlur.BlurEffectOpt: on or off, gradually or at once.
 */
namespace Qorvel.WordGame.Flow.Backgrounds;

public enum BlurType { Blur, DisBlur, BlurAtOnce, DisBlurAtOnce }
