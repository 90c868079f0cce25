/*
 * Preloaded into the game, this makes its OpenGL library refuse pbuffers in one of two ways, as some drivers do: with
 * PBUFFER_REFUSAL=config no config offers one, with PBUFFER_REFUSAL=making making one fails. Since the game and the window
 * library find their calls by name, the lookup is where the refusal goes in. Each lookup that it answers, and each refusal,
 * is written as a line to the file that PBUFFER_REFUSAL_LOG names.
 */
#define _GNU_SOURCE
#include <dlfcn.h>
#include <stdio.h>
#include <stdlib.h>
#include <string.h>

#define GLX_DRAWABLE_TYPE 0x8010
#define GLX_PBUFFER_BIT 0x4

typedef void *(*Lookup)(void *, const char *);
typedef void **(*ChooseConfig)(void *, int, const int *, int *);

static Lookup lookup;
static ChooseConfig chooseConfig;

static void note(const char *what)
{
    const char *log = getenv("PBUFFER_REFUSAL_LOG");
    FILE *file = log ? fopen(log, "a") : NULL;
    if (file) {
        fprintf(file, "%s\n", what);
        fclose(file);
    }
}

static int is(const char *mode)
{
    const char *refusal = getenv("PBUFFER_REFUSAL");
    return refusal && strcmp(refusal, mode) == 0;
}

static void **chooseWithoutPbuffers(void *display, int screen, const int *attributes, int *count)
{
    for (const int *attribute = attributes; attribute && attribute[0]; attribute += 2) {
        if (attribute[0] == GLX_DRAWABLE_TYPE && (attribute[1] & GLX_PBUFFER_BIT)) {
            note("refused a config with a pbuffer");
            *count = 0;
            return NULL;
        }
    }
    return chooseConfig(display, screen, attributes, count);
}

static unsigned long refusePbuffer(void *display, void *config, const int *attributes)
{
    (void)display, (void)config, (void)attributes;
    note("refused to make a pbuffer");
    return 0;
}

void *dlsym(void *handle, const char *name)
{
    if (!lookup)
        lookup = (Lookup)dlvsym(RTLD_NEXT, "dlsym", "GLIBC_2.34");
    if (!lookup)
        lookup = (Lookup)dlvsym(RTLD_NEXT, "dlsym", "GLIBC_2.2.5");

    void *found = lookup(handle, name);
    if (!found)
        return found;
    if (strcmp(name, "glXChooseFBConfig") == 0) {
        note("looked up glXChooseFBConfig");
        chooseConfig = (ChooseConfig)found;
        return is("config") ? (void *)chooseWithoutPbuffers : found;
    }
    if (strcmp(name, "glXCreatePbuffer") == 0) {
        note("looked up glXCreatePbuffer");
        return is("making") ? (void *)refusePbuffer : found;
    }
    return found;
}
