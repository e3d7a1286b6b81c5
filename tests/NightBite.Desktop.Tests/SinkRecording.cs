/*
 * Measures what a private sound server plays by running parec on its sink's monitor. The
 * constructor starts the process and a background copy of its output into memory. Stop ends both
 * through Dispose and only then scans the samples, since the buffer may still grow while the copy
 * runs.
 */
using System.Buffers.Binary;
using System.Diagnostics;

namespace NightBite.Desktop.Tests;

/// <summary>What the private server's probe sink plays, recorded as raw 16-bit little-endian samples until stopped.</summary>
internal sealed class SinkRecording : IDisposable
{
    private readonly Process recorder;
    private readonly MemoryStream samples = new();
    private readonly Task copy;
    private bool stopped;

    public SinkRecording(SoundServer server)
    {
        var start = new ProcessStartInfo(ProgramPath.Require("parec", "pulseaudio-utils"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string arg in new[] { "-d", "probe.monitor", "--format=s16le", "--rate=44100", "--channels=2", "--raw" })
        {
            start.ArgumentList.Add(arg);
        }

        server.ApplyEnvironment(start);
        recorder = Process.Start(start) ?? throw new InvalidOperationException("parec could not be started.");
        // Draining the error stream keeps parec from blocking on a full pipe.
        recorder.BeginErrorReadLine();
        copy = recorder.StandardOutput.BaseStream.CopyToAsync(samples);
    }

    /// <summary>Stops recording and returns the loudest sample in dB below full scale (negative infinity for silence), and the seconds recorded.</summary>
    public (double PeakDbfs, double Seconds) Stop()
    {
        Dispose();
        ReadOnlySpan<byte> raw = samples.GetBuffer().AsSpan(0, (int)samples.Length);
        int peak = 0;
        for (int i = 0; i + 1 < raw.Length; i += 2)
        {
            // Widening to int first matters: Math.Abs on the short -32768 would throw an overflow.
            peak = Math.Max(peak, Math.Abs((int)BinaryPrimitives.ReadInt16LittleEndian(raw[i..])));
        }

        // 44100 frames of 2 channels at 2 bytes make 176400 bytes a second.
        double seconds = raw.Length / (44100.0 * 2 * 2);
        // A peak of 3277 is a tenth of full scale, about -20 dB.
        return (peak == 0 ? double.NegativeInfinity : 20 * Math.Log10(peak / 32768.0), seconds);
    }

    public void Dispose()
    {
        // Stop has already disposed everything, so a later Dispose must do nothing.
        if (stopped)
        {
            return;
        }

        stopped = true;
        if (!recorder.HasExited)
        {
            recorder.Kill();
            recorder.WaitForExit(5000);
        }

        // Once the recorder has exited its pipe ends, which lets the copy finish with the last
        // samples.
        copy.Wait(5000);
        recorder.Dispose();
    }
}
