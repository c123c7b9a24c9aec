namespace Wardline.Components;

/// <summary>Bones to cut: when used it collects the live bones named by <see cref="BoneIDs"/>, in that order.</summary>
public class BoneCuttingAreaComponent : BaseInteractableComponent
{
    public List<string> BoneIDs = new();
    public List<CutableBoneComponent> Bones = new();

    public override void Interact(Action onInteractionCompleted)
    {
        base.Interact(onInteractionCompleted);
        var live = Host.FindObjectsOfType<CutableBoneComponent>();
        Host.Log.Message("Total Bones : " + live.Length);
        foreach (var id in BoneIDs)
        {
            foreach (var bone in live)
            {
                if (bone.ID == id)
                {
                    Bones.Add(bone);
                    break;
                }
            }
        }
        onInteractionCompleted();
    }
}
