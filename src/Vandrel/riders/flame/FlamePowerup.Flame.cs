/*
 * Holds the settings of one flame together with the particles, the trail and the audio source that
 * show it. Init creates these under the pivot, and from then on a ratio drives them. A ratio of 1
 * or more ignites the flame at full strength, a lower one only dims a flame that is already
 * burning, and 0 or less hides it. FlamePowerup feeds ratios to the active flame as it burns down
 * and, through PreIgnite, to the next one.
 */
namespace Vandrel;

public sealed partial class FlamePowerup
{
    /// <summary>One level of fire: what it does for the rider, and how it looks and sounds.</summary>
    public sealed class Flame
    {
        private const float FaintestTrail = 0.3f;

        public bool available = true;
        public float duration = 3;
        public float speedIncrease = 5;

        /// <summary>Igniting brings the rider up to this share of the raised top speed.</summary>
        public float minSpeedRatioOnIgnite = 0.65f;
        public float lateralDragIncrease;
        public ITemplate<ParticleEmitter>? fireParticlesPrefab;

        /// <summary>Its audio source plays the flame's sounds.</summary>
        public ITemplate<FXTrail>? fireTrailPrefab;
        public AudioClip? igniteSound, igniteSound1;

        private ParticleEmitter? m_fireParticles;
        private FXTrail? m_fireTrail;
        private AudioSource? m_audio;

        public bool IsFlaming { get; private set; }

        internal void Init(FlamePowerup flamePowerup, Transform pivot)
        {
            // The fields of an unavailable flame stay null, which Reset has to bear, since it is
            // called on these flames too.
            if (!available)
                return;
            m_fireParticles = pivot.Fit(fireParticlesPrefab);
            m_fireTrail = pivot.Fit(fireTrailPrefab);
            m_fireTrail?.Transform.LocalPosition += flamePowerup.flameTrailOffset;
            m_audio = m_fireTrail?.Get<AudioSource>();
        }

        internal void Reset()
        {
            Show(false);
            m_fireParticles?.ClearParticles();
        }

        internal void Ignite()
        {
            Show(true);
            m_audio.PlayEffect(igniteSound);
            m_audio.PlayEffect(igniteSound1);
            UpdateFlames(1);
        }

        internal void SetRatio(float ratio)
        {
            if (ratio >= 1)
                Ignite();
            else if (IsFlaming)
                UpdateFlames(ratio);
        }

        internal void PutOut() => SetRatio(0);

        private void UpdateFlames(float ratio)
        {
            if (ratio <= 0)
            {
                Show(false);
                return;
            }

            var spent = 1 - ratio;
            // Shrinks slowly at first: a ratio of 0.5 still gives 1 - 0.25 = 0.75 of the full
            // width. That width comes from the prototype because the live trail's own startWidth
            // is overwritten here.
            m_fireTrail?.StartWidth = (1 - spent * spent) * fireTrailPrefab!.Prototype.startWidth;
            m_fireTrail?.StartColor = Color.White with { A = Maths.Lerp(FaintestTrail, 1, ratio) };
            m_audio?.Volume = ratio;
        }

        /// <summary>Hiding the trail also silences its audio source.</summary>
        private void Show(bool flaming)
        {
            IsFlaming = flaming;
            m_fireParticles?.Emitting = flaming;
            m_fireTrail?.Owner.SetActive(flaming);
        }
    }
}
