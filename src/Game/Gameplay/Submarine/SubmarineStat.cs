namespace Velmora.Gameplay;

/// <summary>What a submarine brings to a dive before its parts are counted.</summary>
public sealed record SubmarineStat(float Speed, float Fuel, float PressureCoef);
