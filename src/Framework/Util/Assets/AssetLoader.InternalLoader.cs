/*
 * Runs each load as a routine that announces the start, obtains the asset and finishes the request
 * with it, or with null. Files are read on a worker, whose result comes back through a callback
 * queued on the main thread, while the routine waits for a flag. Built-in assets are looked up
 * within the routine itself.
 */
using System.Text;

namespace QZ.Util;

public static partial class AssetLoader
{
    /// <summary>Runs the loads of files and built-in assets. Each waits a frame first, so that the caller can add its callbacks.</summary>
    internal sealed class InternalLoader : MBSingleton<InternalLoader>
    {
        public void StartLoadFileAsync<T>(string? filePath, Encoding? encoding, AsyncAssetRequest<T> assetRequest) where T : class =>
            StartRoutine(LoadLocalFileAsync(filePath, encoding, assetRequest));

        public void StartLoadResourceAsync<T>(string path, AsyncAssetRequest<T> assetRequest) where T : class =>
            StartRoutine(LoadResourceAsync(path, assetRequest));

        /// <summary>
        /// Without an encoding UTF-8 is assumed, but a byte order mark in the file takes
        /// precedence.
        /// </summary>
        public static void LoadTextFileAsync(string? filePath, Action<string?> onTaskDone, Encoding? encoding = null) =>
            ReadOnWorker(() => File.ReadAllText(filePath!, encoding ?? Encoding.UTF8), onTaskDone);

        public static void LoadBinaryFileAsync(string? filePath, Action<byte[]?> onTaskDone) =>
            ReadOnWorker(() => File.ReadAllBytes(filePath!), onTaskDone);

        private static IEnumerable<Wait> LoadLocalFileAsync<T>(string? filePath, Encoding? encoding, AsyncAssetRequest<T> request)
            where T : class
        {
            yield return Wait.Frame;
            request.DOLoadWillStart();

            // The flag is separate from the asset because null is also a valid answer, that of a
            // failed read.
            var (isDone, asset) = (false, (object?)null);
            if (typeof(T) == typeof(BinaryAsset))
                LoadBinaryFileAsync(filePath, bytes => (isDone, asset) = (true, bytes is null ? null : BinaryAsset.Create(bytes, makeCopy: false)));
            else
                LoadTextFileAsync(filePath, text => (isDone, asset) = (true, text is null ? null : new TextAsset(text)), encoding);

            yield return Wait.Until(() => isDone);
            request.Finish(asset);
        }

        private static IEnumerable<Wait> LoadResourceAsync<T>(string path, AsyncAssetRequest<T> request) where T : class
        {
            yield return Wait.Frame;
            request.DOLoadWillStart();

            // A built-in asset is made in one go, so its load has no progress between none and done.
            if (request.checkProgress)
                request.DOLoadProgress(0);

            // A second frame passes between the reported progress of 0 and the lookup, which
            // blocks until it is done.
            yield return Wait.Frame;
            var asset = Assets.Find<object>(path);
            // A request for binary data can be met by a built-in text, converted here. Anything
            // else is passed on as found, including null.
            request.Finish(typeof(T) == typeof(BinaryAsset) && asset is TextAsset text ? BinaryAsset.Create(text.Text) : asset);
        }

        /// <summary>A file that is missing or unreadable gives null.</summary>
        private static void ReadOnWorker<TResult>(Func<TResult> read, Action<TResult?> onTaskDone) where TResult : class => ThreadHelper.RunAsync(() =>
        {
            TResult? result = null;
            try
            {
                result = read();
            }
            finally
            {
                // Queued in a finally block so that the callback comes even when the read throws,
                // as it does for a null path. Without it, the routine waiting for the flag would
                // never end.
                ThreadHelper.QueueOnMainThread(() => onTaskDone(result));
            }
        });
    }
}
