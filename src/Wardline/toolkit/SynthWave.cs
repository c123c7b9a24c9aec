namespace Game.Utilities;

/// <summary>Oscillator shapes of the sound synthesiser.</summary>
public enum SynthWave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}
