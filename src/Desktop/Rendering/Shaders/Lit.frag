uniform sampler2D baked, lamps;

flat in vec4 paint;
flat in vec3 toEye;
flat in vec2 emissionAndDarkness;
in vec3 normal;
in vec4 maps;
in float height;
out vec4 result;

void main()
{
    float shortening = inversesqrt(dot(normal, normal));
    vec3 n = normal * shortening;
    float facing = max(dot(n, toEye), 0.0), sunward = dot(n, towardsSun);
    vec3 lamplight = textureLod(lamps, maps.zw, 0.0).rgb;

#ifdef ACTOR
    // Actors bring their own light, so that they read the same in every place.
    vec3 light = vec3(0.56, 0.57, 0.66) + 0.08 * n.y + 0.16 * facing + lamplight * 0.22;
    light += vec3(0.34, 0.31, 0.2) * smoothstep(-0.05, 0.75, sunward);
    vec3 color = paint.rgb * light * min(0.8 + height * 0.25, 1.0);

    float rim = (1.0 - facing) * (1.0 - facing);
    color += rim * max(n.y * 0.6 + n.x * 0.5 + 0.2, 0.0) * vec3(0.25, 0.36, 0.48);

    float gloss = max(dot(n, normalize(toEye + towardsSun)), 0.0);
    for (int i = 0; i < 5; i++)
        gloss *= gloss;
    color += gloss * 0.16;
#else
    float sunlit = clamp((height - textureLod(baked, maps.xy, 0.0).r * tallest) * 7.0 + 1.2, 0.0, 1.0);
    vec3 light = ambient * (0.92 + 0.2 * n.y) + sunColor * max(sunward, 0.0) * sunlit * 1.15;
    light += lamplight * 1.3 * max(1.0 - height * 0.24, 0.0);
    vec3 color = paint.rgb * light * clamp(0.55 + height * 0.6, 0.55, 1.0);
#endif

    // A normal is short only where it is blended across a bevel, which then catches the light.
    color += clamp((shortening - 1.04) * 3.0, 0.0, 1.0) * max(n.y, 0.0) * (paint.rgb * 0.26 + 0.05);

    float emission = emissionAndDarkness.x, darkness = emissionAndDarkness.y;
    color = mix(color, color * darkShare + darkTint, darkness);
    float heat = max(emission - 1.0, 0.0) * facing * facing;
    color = mix(color, (paint.rgb * (1.0 + heat * facing) + heat * 0.1) * (1.0 - 0.6 * darkness), min(emission, 1.0));

#ifndef ACTOR
    color = vignetted(color, gl_FragCoord.xy);
#endif
    // Opaque paint has an alpha of 1, so the same program draws what fades.
    result = vec4(min(color, 1.0), 1) * min(paint.a, 1.0);
}
