namespace Grovemark.Content.Templates.Kits;

/// <summary>What the kits share in giving an ability its sounds and effects.</summary>
internal static class AbilityParts
{
    extension(PlayableBody body)
    {
        public T AddAbility<T>(T ability)
            where T : PlayerAbilityController => body.AbilitiesObject.Add(ability);

        public SoundEmitter AddSound(string path) => body.AbilitiesObject.Add(new SoundEmitter(path));

        /// <summary>An effect that waits to be played, and that does not give its hidden owner away.</summary>
        public ParticleEmitter AddEffect(VisualEffect effect)
        {
            body.AddFading(effect.OnDemand());
            return effect.Emitter;
        }

        /// <summary>Plays an effect at each cast, on every peer.</summary>
        public void PlayOnCast(PlayerAbilityController ability, VisualEffect effect)
        {
            var emitter = body.AddEffect(effect);
            ability.CastAction += emitter.Play;
        }

        /// <summary>Runs an effect from the start of each channel to its end, on every peer.</summary>
        public void PlayDuring(ChanneledPlayerAbilityController channel, VisualEffect effect)
        {
            var emitter = body.AddEffect(effect);
            effect.Add(new ParticleLightHidingController { Particles = emitter });
            channel.ChannelingChangedAction += channeling => (channeling ? emitter.Play : (Action)emitter.Stop)();
        }

        /// <summary>Shows an object from the start of each channel to its end, on every peer.</summary>
        public void ShowDuring(ChanneledPlayerAbilityController channel, SceneObject shown)
        {
            body.AddFading(shown);
            shown.SetActive(false);
            channel.ChannelingChangedAction += shown.SetActive;
        }

        private void AddFading(SceneObject part) =>
            body.FadeWithDarkness([.. body.Root.AddChild(part).GetComponentsInChildren<Renderer>(includeInactive: true)]);
    }
}
