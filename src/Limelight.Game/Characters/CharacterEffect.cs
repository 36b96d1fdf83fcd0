using Limelight.Engine.Particles;
using Limelight.Game.Items;

namespace Limelight.Game.Characters;

/// <summary>The particles that a character wears: around her body, or a puff at each step.</summary>
public sealed class CharacterEffect : Component
{
    public required Transform body;

    /// <summary>The left foot, then the right.</summary>
    public required List<Transform> foots;

    public readonly List<ParticleSystem> footEffects = [];
    public SceneObject? bodyEffect;

    private int _latestRequest;

    public void EquipEffect(string id, EffectType effectType)
    {
        ClearEffect();
        var (request, address) = (++_latestRequest, AssetAddresses.Effect(id));
        AssetService<string, Template>.LoadAssetAsync(address).Then(template =>
        {
            if (template is null)
                Log.Error("LoadFail:" + address);
            else if (request == _latestRequest)
                Wear(template, effectType);
        }, this);
    }

    /// <summary>Removes what is worn; an effect that is still loading stays on its way.</summary>
    public void ClearEffect()
    {
        bodyEffect?.Destroy();
        bodyEffect = null;
        footEffects.ForEach(effect => effect.Object.Destroy());
        footEffects.Clear();
    }

    public void EffectActive(bool isActive)
    {
        bodyEffect?.SetActive(isActive);
        footEffects.ForEach(effect => effect.Object.SetActive(isActive));
    }

    public void StepEffect(int i)
    {
        if (i < footEffects.Count)
            footEffects[i].Play();
    }

    private void Wear(Template template, EffectType effectType)
    {
        if (effectType == EffectType.Body)
            bodyEffect = Spawn(body);
        else
            footEffects.AddRange(foots.Take(2).Select(foot => Spawn(foot).Require<ParticleSystem>()));

        SceneObject Spawn(Transform anchor) => template.Spawn(anchor).OnLayer(anchor.Object.Layer);
    }
}
