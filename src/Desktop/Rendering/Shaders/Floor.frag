// Baked: colour, and how much of the sun arrives. Lamps: their light, and the shadows of things that move.
uniform sampler2D baked, lamps;

in vec4 maps;
out vec4 result;

void main()
{
    vec4 ground = textureLod(baked, maps.xy, 0.0), lamplight = textureLod(lamps, maps.zw, 0.0);
    float shadow = lamplight.a;
    vec3 light = ambient * (1.0 - 0.22 * shadow) + sunColor * ground.a * (1.0 - shadow) + lamplight.rgb * (2.0 - 1.1 * shadow);
    result = vec4(vignetted(ground.rgb * light + lamplight.rgb * 0.08, gl_FragCoord.xy), 1);
}
