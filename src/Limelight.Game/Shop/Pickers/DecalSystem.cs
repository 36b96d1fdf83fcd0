/*
 * Fills the entries with prints and keeps track of the current one, leaving it to DecalUI to apply
 * or unlock what was tapped.
 */
using Limelight.Game.Items;

namespace Limelight.Game.Shop.Pickers;

/// <summary>The prints on offer for a shirt. The first entry takes the print off.</summary>
public sealed class DecalSystem : Component
{
    public required List<DecalUI> decals;
    public DecalUI? currentDecalUI;

    public void LoadListDecal(IEnumerable<ItemInforSO.DecalInfor> list)
    {
        Log.Info("Load decal");
        // Entry 0 is left alone, so print 0 goes to decals[1] and decals must be longer than the
        // list.
        foreach (var (i, decal) in list.Index())
            decals[i + 1].SetInfor(decal.iconSpr, decal.texture, decal.unlockBy, decal.price);
        Log.Info("end");
    }

    /// <summary>
    /// Outlines the first entry without applying it, so the shirt is not changed here.
    /// </summary>
    protected override void OnEnable() => MakeCurrent(decals[0]).ShowOutline();

    protected override void OnFirstFrame()
    {
        foreach (var entry in decals)
        {
            foreach (var button in new[] { entry.sellectBtn, entry.unlockBtn, entry.adsUnlockBtn })
                button.OnClick.Add(() => MakeCurrent(entry).SelectOnclick());
        }
    }

    private DecalUI MakeCurrent(DecalUI entry)
    {
        currentDecalUI?.Unselect();
        return currentDecalUI = entry;
    }
}
