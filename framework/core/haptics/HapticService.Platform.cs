/*
 * Drives the Android vibrator through Java calls, choosing the method by API level. The
 * constructor reads the level, finds the vibrator and probes its abilities; Play then sends a
 * plain duration below API 26 and a cached effect from there on. Callers check IsSupported first,
 * because Play assumes that a vibrator was found.
 */
namespace Zorvel;

public sealed partial class HapticService
{
    /// <summary>Android's vibrator.</summary>
    private sealed class Platform
    {
        private const int EffectClick = 0, EffectDoubleClick = 1, EffectTick = 2, EffectHeavyClick = 5;
        private const int EffectsApi = 26, PredefinedApi = 29, VibratorManagerApi = 31;
        private const int DefaultAmplitude = -1, NoRepeat = -1;

        /// <summary>
        /// Indexed by the enum's value. An effect is built on first use and then kept, so later
        /// calls for that type do not read the config again.
        /// </summary>
        private readonly IJavaObject?[] cachedEffects = new IJavaObject?[Enum.GetValues<HapticType>().Length];
        private readonly IJavaObject? vibrator;
        private readonly IJavaObject? effectClass;
        private readonly int sdk;
        private readonly bool hasAmplitudeControl;

        public Platform(IJavaRuntime java)
        {
            try
            {
                // Must come before FindVibrator, which branches on the API level.
                using (var version = java.Class("android.os.Build$VERSION"))
                    sdk = version.Get<int>("SDK_INT");
                vibrator = FindVibrator(java);
                IsSupported = vibrator.Call<bool>("hasVibrator");
                if (IsSupported && sdk >= EffectsApi)
                {
                    effectClass = java.Class("android.os.VibrationEffect");
                    hasAmplitudeControl = vibrator.Call<bool>("hasAmplitudeControl");
                }
            }
            catch (Exception)
            {
                // A failure at any step above counts as having no vibrator, which keeps Play from
                // being reached with half-filled fields.
                IsSupported = false;
            }
        }

        public bool IsSupported { get; }

        public void Play(HapticType type, HapticConfig config)
        {
            if (sdk >= EffectsApi)
                vibrator!.Call("vibrate", cachedEffects[(int)type] ??= CreateEffect(type, config));
            else
                vibrator!.Call("vibrate", (long)config.DurationMs(type));
        }

        private IJavaObject FindVibrator(IJavaRuntime java)
        {
            using var activity = java.CurrentActivity();
            if (sdk < VibratorManagerApi)
                return activity.Ask("getSystemService", "vibrator");

            using var manager = activity.Ask("getSystemService", "vibrator_manager");
            return manager.Ask("getDefaultVibrator");
        }

        /// <summary>
        /// The first match wins. The two waveforms stand before the version check because they need
        /// only API 26; the predefined effects need 29. On API 28, Medium becomes a single pulse,
        /// 22 ms at amplitude 140 by default.
        /// </summary>
        private IJavaObject CreateEffect(HapticType type, HapticConfig config) => type switch
        {
            HapticType.Warning => Waveform([0, 50, 80, 50], [0, 180, 0, 220]),
            HapticType.Failure => Waveform([0, 40, 60, 40, 60, 60], [0, 200, 0, 200, 0, 255]),
            _ when sdk < PredefinedApi => OneShot(config.DurationMs(type), config.Amplitude(type)),
            HapticType.Medium => Predefined(EffectClick),
            HapticType.Heavy => Predefined(EffectHeavyClick),
            HapticType.Success => Predefined(EffectDoubleClick),
            _ => Predefined(EffectTick),
        };

        private IJavaObject Predefined(int effect) => effectClass!.Ask("createPredefined", effect);

        private IJavaObject OneShot(long milliseconds, int amplitude) =>
            effectClass!.Ask("createOneShot", milliseconds, hasAmplitudeControl ? amplitude : DefaultAmplitude);

        /// <summary>
        /// Timings alternate between rest and buzz, starting with rest: Warning waits 0 ms, buzzes
        /// 50, rests 80 and buzzes 50. The rhythm therefore survives without amplitude control.
        /// </summary>
        private IJavaObject Waveform(long[] timings, int[] amplitudes) => hasAmplitudeControl
            ? effectClass!.Ask("createWaveform", timings, amplitudes, NoRepeat)
            : effectClass!.Ask("createWaveform", timings, NoRepeat);
    }
}
