namespace Kitchen.Content.Sound;

/// <summary>A note to synthesise. Times are in seconds; pitches count semitones, with middle C at 60.</summary>
public readonly record struct Note(float Start, float Length, float Pitch, float EndPitch, float Force);
