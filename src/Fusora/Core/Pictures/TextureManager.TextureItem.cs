using Fusora.UI.Textures;

namespace Fusora.Core.Pictures;

public sealed partial class TextureManager
{
    /// <summary>Owns a picture's textures, and counts its users. A routine can wait for it to be packed.</summary>
    public sealed class TextureItem : IWait
    {
        public const string SHADER_DEFAULT = "UI/Default";
        public const string SHADER_DEFAULT_GREYSCALE = "UI/GreyScale";
        public const string SHADER_CHROMA_PACK24 = "ChromaPack/Opaque";
        public const string SHADER_CHROMA_PACK32 = "UI/Default";

        const int SmallestPackedSide = 2;

        readonly bool mCanDestroy;
        string mShaderName = SHADER_DEFAULT;

        /// <param name="fromResource">The texture is not ours to destroy.</param>
        public TextureItem(string key, Texture? texture, bool compress, bool forceOpaque, bool fromResource)
        {
            this.key = CheckKey(key);
            mainTexture = texture ?? throw new ArgumentException("Invalid texture");
            texture.Name = key;

            bool packs = compress && Math.Min(texture.Width, texture.Height) >= SmallestPackedSide;
            mCanDestroy = packs || !fromResource;
            if (packs && texture.Format == TextureFormat.Rgb24)
            {
                (mShaderName, compressing) = (SHADER_CHROMA_PACK24, true);
                ChromaPack.Compress(texture, forceOpaque, OnPacked);
            }
            else if (packs)
            {
                mShaderName = SHADER_CHROMA_PACK32;
                mainTexture = MaterialUtil.CopyTexture(texture, dstReadable: false);
                mainTexture.Name = key;
            }
        }

        public string key { get; private set; }

        /// <summary>The texture to draw; of a packed picture, its luma.</summary>
        public Texture? mainTexture { get; private set; }

        /// <summary>The chroma of a packed picture.</summary>
        public Texture? secondTexture { get; private set; }

        public bool compressing { get; private set; }

        /// <summary>-1 once the item has been cleared.</summary>
        internal int mRetainCount { get; private set; }

        bool IWait.IsDone => !compressing;

        public void Retain() => mRetainCount++;

        /// <summary>Drops a reference, and clears the item when none is left.</summary>
        public void Release()
        {
            if (DropReference())
                Clear();
        }

        /// <summary>Frees the textures, unless the item is still in use.</summary>
        public void Clear()
        {
            if (mRetainCount > 0)
                return;

            // Until the packing ends, the main texture is still the one we were given.
            if (mCanDestroy && !compressing)
                MaterialUtil.DestroyTexture(mainTexture, readable: false);
            MaterialUtil.DestroyTexture(secondTexture, readable: false);
            (mainTexture, secondTexture, mRetainCount) = (null, null, -1);
        }

        /// <summary>Makes a new material that draws <see cref="mainTexture"/>, if there is one.</summary>
        public void UpdateMaterial(ref Material? material, bool greyscale)
        {
            if (mainTexture is null)
                return;

            string shader = greyscale && mShaderName == SHADER_DEFAULT ? SHADER_DEFAULT_GREYSCALE : mShaderName;
            material = new Material(Shader.Find(shader)!);
            if (shader != SHADER_CHROMA_PACK24)
                return;
            ChromaPack.SetGreyscale(material, greyscale);
            material.SetTexture(ChromaPack.SECOND_TEXTURE, secondTexture);
        }

        /// <summary>Makes <paramref name="other"/> show this item's picture.</summary>
        public void CopyFrom(TextureItem other) =>
            (other.mainTexture, other.secondTexture, other.key, other.mShaderName) =
            (mainTexture, secondTexture, key, mShaderName);

        internal static string CheckKey(string key) =>
            string.IsNullOrEmpty(key) ? throw new ArgumentException("Invalid key.") : key;

        /// <summary>True when the item is now unused, and has not been cleared.</summary>
        internal bool DropReference()
        {
            if (mRetainCount > 0)
                mRetainCount--;
            return mRetainCount == 0;
        }

        void OnPacked(Texture luma, Texture chroma)
        {
            luma.Name = key;
            (mainTexture, secondTexture, compressing) = (luma, chroma, false);
            if (mRetainCount < 0)
                Clear();
        }
    }
}
