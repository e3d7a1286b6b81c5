namespace NightBite.Engine;

/// <summary>An output whose voices only keep time; the world it is given to lends them its clock.</summary>
internal interface ISimulatedOutput
{
    /// <summary>The output's voices.</summary>
    SimulatedVoices Voices { get; }
}
